/*
 * Pairs the views of the garage, the daily rewards, the route map and the profile with their
 * mediators. MediateGarageScreens is the part that MediateScreens calls for the whole game.
 * MediateProfileServices stands apart, because its two mediators depend on services that the other
 * screens here do without, and it also tells the profile screen to show its service widgets.
 */
using Cragloft.Game.Screens.GarageScreens;
using Cragloft.Game.Screens.Profile;
using Cragloft.Game.Screens.Reward;
using Cragloft.Game.Screens.Route;

namespace Cragloft.Game.Screens;

public static partial class ScreenBindings
{
    public static void MediateGarageScreens(this SceneContext context)
    {
        context.Mediate<GarageScreenView, GarageScreenMediator>();
        context.Mediate<CarShopView, CarShopMediator>();
        context.Mediate<PaintShopView, PaintShopMediator>();
        context.Mediate<VehiclePaintView, VehiclePaintMediator>();
        context.Mediate<UpgradeShopView, UpgradeShopMediator>();
        context.Mediate<UpgradeButtonView, UpgradeButtonMediator>();
        context.Mediate<RimShopView, RimShopMediator>();
        context.Mediate<VinylShopView, VinylShopMediator>();
        context.Mediate<PhotoScreenView, PhotoScreenMediator>();
        context.Mediate<DailyRewardScreenView, DailyRewardScreenMediator>();
        context.Mediate<DailyRewardButtonView, DailyRewardButtonMediator>();
        context.Mediate<LevelButtonView, LevelButtonMediator>();
        context.Mediate<LevelScreenView, LevelScreenMediator>();
        context.Mediate<ProfileScreenView, ProfileScreenMediator>();
        context.Mediate<ProfileTabView, ProfileTabMediator>();
        context.Mediate<MessagesScreenView, MessagesScreenMediator>();
    }

    /// <summary>The profile's pages that need an achievements and a leaderboard service.</summary>
    public static void MediateProfileServices(this SceneContext context)
    {
        // These mediators take their services through their constructors, so a context that calls
        // this method must be able to supply both.
        context.Mediate<AchievementsTabView, AchievementsTabMediator>();
        context.Mediate<LeaderboardTabView, LeaderboardTabMediator>();
        // The profile screen reads this in OnStart, so the method must be called before that
        // screen starts.
        ProfileScreenView.OffersServices = true;
    }
}
