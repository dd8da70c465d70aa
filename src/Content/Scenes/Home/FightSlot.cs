namespace Stalwen.Content.Scenes.Home;

/// <summary>
/// The fight tab's button places, in the order they are shown: each block is one region of the
/// tab, top to bottom or left to right. A new button takes a member in its region's block; buttons
/// sharing a member follow the order they were built in.
/// </summary>
internal enum FightSlot
{
    // The left column, top to bottom.
    Missions,
    DailyLogin,
    Idle,
    ChampionPass,
    Growth,
    Royal,
    Ranking,
    LeftExtra,

    // The right column, top to bottom.
    LevelGift,
    Achievements,
    Wheel,
    SeasonPass,
    DailyBundle,
    LimitedEvent,
    RightExtra,

    // The row of time-limited offers under the chapter banner, left to right.
    FirstPurchase,
    BlessingPack,
    HeroPack,
    LimitedBundle,
    HeroPieces,
    Carnival,
    HeroUp,
    OfferExtra,

    // The band of modes under PLAY, after the fight tab's own CHALLENGE and SPIN.
    Modes,
    Boards,
    ModeExtra,
}
