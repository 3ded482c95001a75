using Tarnhold.Engine.Platform;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Common;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Menus;

/// <summary>
/// The advertising service as the game uses it: initialised once, then one of two placements shown on request.
/// It never reports how an advert ended; the callers pay their rewards at once.
/// </summary>
public sealed class PromoAD : Component
{
    /// <summary>The game's name at the advertising service: the host's setting.</summary>
    public string PROMOadAndrioid_game_id => World.App.Settings.AdvertGameId;

    public const string PROMOadvideo_id = "video";

    public const string PROMOadrewarded_video_id = "rewardedVideo";

    public static PromoAD? instance { get => Singleton.Live(field); private set; }

    public int PromoADcount = 1;

    private IAdverts Service => World.App.Adverts;

    protected override void OnCreated()
    {
        if (Singleton.Claim(instance, this)) instance = this;
    }

    protected override void OnFirstFrame()
    {
        if (Service.IsSupported) Service.Initialize(PROMOadAndrioid_game_id, testMode: true);
    }

    public void PROMOadShowRewardedAd() => Show(PROMOadrewarded_video_id, "PromoAD::PROMOadShowRewardedAd Error=");

    public void PROMOadShowVideodAd() => Show(PROMOadvideo_id, "PromoAD::ShowVideodAd Error=");

    /// <summary>Finished, skipped or failed: the reward was paid already, so nothing follows.</summary>
    public void PROMOadHandleShowResult(AdvertResult result)
    {
    }

    private void Show(string placement, string failed) => LogMgr.Try(failed, () =>
    {
        // A placement that is not ready is no error: the reward is paid all the same.
        if (!Service.IsReady(placement)) return;
        Service.Show(World, placement, PROMOadHandleShowResult);
    });
}
