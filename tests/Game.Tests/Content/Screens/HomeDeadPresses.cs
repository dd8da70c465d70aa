/*
 * Holds routes of presses in the text form that the home walk builds for its own results, so a row
 * can be compared with a walk result as a plain string. A route is one press or several joined by
 * " > ", where each earlier press leads to the state in which the next one is made. The tab the
 * walk started from is not part of a route, so the same press reached from several tabs gives one
 * string. The class has no logic, only the list.
 */
namespace Stalwen.Game.Tests.Content.Screens;

/// <summary>
/// The presses of the home walk that still change nothing visible, each a route of presses from home.
/// Most choose what is already chosen (the shown tab, the selected hero, filter, day or page); the rest
/// open an address or the system's own dialog (help, community, ad choices, consent). The walk fails on
/// any press that goes dead beyond these; a row whose button comes alive is taken off by hand.
/// </summary>
internal static class HomeDeadPresses
{
    /// <summary>
    /// Each press is the object's path from its scene root, then "#" and the component's type name
    /// without namespace. The root stands by name alone; every object below it carries its sibling
    /// index in brackets. So "CheatCanvas/CheatSpot[1]#Button" is the Button on the child at index
    /// 1 under the root CheatCanvas. Matching such text is exact: renaming an object, putting a
    /// sibling in front of it or changing the component's class gives a different string, and the
    /// row has to be rewritten to match.
    /// </summary>
    public static readonly string[] Known =
    [
        "CheatCanvas/CheatSpot[1]#Button",
        "HomeUI/TabPopup[0]/AnimatedGroup[0]/Tabs[0]/TabBar[1]/TabButtons[1]/Armoury[1]#RippleButton",
        "HomeUI/TabPopup[0]/AnimatedGroup[0]/Tabs[0]/TabBar[1]/TabButtons[1]/Events[4]#RippleButton",
        "HomeUI/TabPopup[0]/AnimatedGroup[0]/Tabs[0]/TabBar[1]/TabButtons[1]/Fight[2]#RippleButton",
        "HomeUI/TabPopup[0]/AnimatedGroup[0]/Tabs[0]/TabBar[1]/TabButtons[1]/Heroes[3]#RippleButton",
        "HomeUI/TabPopup[0]/AnimatedGroup[0]/Tabs[0]/TabBar[1]/TabButtons[1]/Shop[0]#RippleButton",
        "HomeUI/TabPopup[0]/AnimatedGroup[0]/Tabs[0]/TabContainer[0]/ArmouryTab[1]/Merge[5]#Button > HomeUI/MergeEquipmentPopup[11]/AnimatedGroup[0]/Panel[1]/FilterNone[16]#Button",
        "HomeUI/TabPopup[0]/AnimatedGroup[0]/Tabs[0]/TabContainer[0]/EventsTab[4]/List[2]/Content[0]/ENDLESS_BLADESRow[3]#Button",
        "HomeUI/TabPopup[0]/AnimatedGroup[0]/Tabs[0]/TabContainer[0]/FightTab[2]/ChapterReward[5]/FirstChest[4]/Chest[0]#Button > HomeUI/TabPopup[0]/AnimatedGroup[0]/Tabs[0]/TabBar[1]/TabButtons[1]/Fight[2]#RippleButton",
        "HomeUI/TabPopup[0]/AnimatedGroup[0]/Tabs[0]/TabContainer[0]/FightTab[2]/FightLayout[4]/Left[0]/DailyLoginSlot[1]/DailyLogin[0]/Face[0]#Button > HomeUI/DailyRewardPopup[31]/AnimatedGroup[0]/Panel[1]/Day4[9]#Button",
        "HomeUI/TabPopup[0]/AnimatedGroup[0]/Tabs[0]/TabContainer[0]/FightTab[2]/FightLayout[4]/Left[0]/DailyLoginSlot[1]/DailyLogin[0]/Face[0]#Button > HomeUI/DailyRewardPopup[31]/AnimatedGroup[0]/Panel[1]/Day5[10]#Button",
        "HomeUI/TabPopup[0]/AnimatedGroup[0]/Tabs[0]/TabContainer[0]/FightTab[2]/FightLayout[4]/Left[0]/DailyLoginSlot[1]/DailyLogin[0]/Face[0]#Button > HomeUI/DailyRewardPopup[31]/AnimatedGroup[0]/Panel[1]/Day6[11]#Button",
        "HomeUI/TabPopup[0]/AnimatedGroup[0]/Tabs[0]/TabContainer[0]/FightTab[2]/FightLayout[4]/Left[0]/DailyLoginSlot[1]/DailyLogin[0]/Face[0]#Button > HomeUI/DailyRewardPopup[31]/AnimatedGroup[0]/Panel[1]/Day7[12]#Button",
        "HomeUI/TabPopup[0]/AnimatedGroup[0]/Tabs[0]/TabContainer[0]/FightTab[2]/FightLayout[4]/Left[0]/DailyLoginSlot[1]/DailyLogin[0]/Face[0]#Button > HomeUI/DailyRewardPopup[31]/AnimatedGroup[0]/Panel[1]/Week1[2]#Button",
        "HomeUI/TabPopup[0]/AnimatedGroup[0]/Tabs[0]/TabContainer[0]/FightTab[2]/FightLayout[4]/Left[0]/PathButtonSlot[4]/PathButton[0]/Face[0]#Button > HomeUI/GrowthFundPopup[116]/AnimatedGroup[0]/Panel[1]/TabGrowth[3]#Button",
        "HomeUI/TabPopup[0]/AnimatedGroup[0]/Tabs[0]/TabContainer[0]/FightTab[2]/FightLayout[4]/Left[0]/RoyalButtonSlot[5]/RoyalButton[0]/Face[0]#Button > HomeUI/RoyalPrivilegePopup[114]/AnimatedGroup[0]/Panel[1]/TabPrivilege[3]#Button",
        "HomeUI/TabPopup[0]/AnimatedGroup[0]/Tabs[0]/TabContainer[0]/FightTab[2]/ChapterIndex[1]#Button > HomeUI/SelectChapterPopup[3]/AnimatedGroup[0]/Panel[1]/CurrentChapter[4]/Shore[0]#RippleButton",
        "HomeUI/TabPopup[0]/AnimatedGroup[0]/Tabs[0]/TabContainer[0]/HeroesTab[3]/Switcher[1]/Pages[0]/ClassTab[0]/Elite[2]#Button > HomeUI/EvolveHeroPopup[21]/AnimatedGroup[0]/Panel[1]/Elite[5]#Button",
        "HomeUI/TabPopup[0]/AnimatedGroup[0]/Tabs[0]/TabContainer[0]/HeroesTab[3]/Switcher[1]/Pages[0]/ClassTab[0]/Heroes[7]/Content[0]/Hero_knight[0]#RippleButton",
        "HomeUI/TabPopup[0]/AnimatedGroup[0]/Tabs[0]/TabContainer[0]/HeroesTab[3]/Switcher[1]/Switches[1]/HEROES[0]#RippleButton",
        "HomeUI/TabPopup[0]/AnimatedGroup[0]/TopBar[1]/Gear[7]#RippleButton > HomeUI/SettingsPopup[69]/AnimatedGroup[0]/Sheet[1]/AdChoices[20]#Button",
        "HomeUI/TabPopup[0]/AnimatedGroup[0]/TopBar[1]/Gear[7]#RippleButton > HomeUI/SettingsPopup[69]/AnimatedGroup[0]/Sheet[1]/Community[23]#Button",
        "HomeUI/TabPopup[0]/AnimatedGroup[0]/TopBar[1]/Gear[7]#RippleButton > HomeUI/SettingsPopup[69]/AnimatedGroup[0]/Sheet[1]/Help[11]#Button",
        "HomeUI/TabPopup[0]/AnimatedGroup[0]/TopBar[1]/Gear[7]#RippleButton > HomeUI/SettingsPopup[69]/AnimatedGroup[0]/Sheet[1]/ResetConsent[21]#Button",
        "HomeUI/TabPopup[0]/AnimatedGroup[0]/TopBar[1]/Portrait[1]/Press[13]#RippleButton > HomeUI/PlayerDetailPopup[54]/AnimatedGroup[0]/Sheet[1]/Tabs[14]/TabButtons[1]/AVATARS[0]#Button",
    ];
}
