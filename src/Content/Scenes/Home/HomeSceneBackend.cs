using Tarnwick.Modes.Backend;

namespace Stalwen.Content.Scenes.Home;

/// <summary>
/// The game's one client of the custom-id backend, made once per world: the world-mode screen logs in
/// through it and the gift codes redeem through its login. A banned account is sent back to the home screen.
/// </summary>
internal static class HomeSceneBackend
{
    private const string Key = "home_backend_client";

    public static BackendController Client(Transform stack, HomePopupController controller, HomeSceneAssets home, FlowAssets flow)
    {
        var world = flow.World;
        if (!world.Assets.TryGet<Holder>(Key, out var holder))
        {
            holder = new Holder
            {
                Client = new BackendController
                {
                    id = "playfab_controller",
                    services = flow.Services,
                    world = world,
                    userDetailsManager = HomeSceneIdentity.Profile(home, flow),
                    playerDetailManager = HomeSceneIdentity.Snapshot(home, flow),

                    // Other players' rows on this board show the VIP mark while the remove-ads period runs.
                    removeAdsEndTime = Shop.ShopContent.For(flow.World).RemoveAdsEndTime,
                    tournamentData = HomeSceneModes.Gauntlet(home, flow),
                },
            };
            holder.Client.Initialize();
            world.Assets.Register(Key, holder);
        }

        // Each home visit has its own popup stack to go back to.
        holder.Client.backToHomeOnBanned = Listeners.Bound(stack.GameObject, "back_to_home_on_banned", controller.ReturnHomeOnBan);
        return holder.Client;
    }

    /// <summary>The world's client once <see cref="Client"/> has made it, or null.</summary>
    public static BackendController? Made(World world) => world.Assets.TryGet<Holder>(Key, out var holder) ? holder.Client : null;

    private sealed class Holder : Stalwen.Engine.Assets.Asset
    {
        public BackendController Client { get; init; } = null!;
    }
}
