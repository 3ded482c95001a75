/*
 * Polls the weapon's last shot time stamp each frame, and a changed stamp restarts the fade. The
 * muzzle sprites are gathered by name once, on the first frame, so one added later does not flash.
 */
using Salvex2DNameSpace;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Content.Defence.Battle;

/// <summary>Decoration: the muzzles on a weapon's heads flash at every shot and fade within a few frames.</summary>
public sealed class MuzzleFlash : Component
{
    public const string MuzzleName = "Muzzle";

    private const float Seconds = 0.07f;

    private readonly List<SpriteRenderer> muzzles = [];
    private Salvex2D? weapon;
    private float seenShot;
    /// <summary>
    /// Starts as a finished fade, so nothing lights up before a shot.
    /// </summary>
    private float age = Seconds;

    protected override void OnFirstFrame()
    {
        weapon = Get<Salvex2D>();
        // A stamp already there counts as seen and causes no flash.
        seenShot = weapon?.lastShootingTimeStamp ?? 0;
        var all = new List<SpriteRenderer>();
        Object.GetAllInChildren(all);
        foreach (var s in all)
        {
            if (s.Object.Name == MuzzleName) muzzles.Add(s);
        }
        Show(0);
    }

    protected override void OnFrame()
    {
        if (weapon is null || muzzles.Count == 0) return;
        if (weapon.lastShootingTimeStamp != seenShot)
        {
            seenShot = weapon.lastShootingTimeStamp;
            age = 0;
        }
        else if (age >= Seconds)
        {
            // The frame that carried age past Seconds has already drawn alpha 0, so the muzzles
            // are dark by now.
            return;
        }
        else
        {
            age += World.Time.Delta;
        }
        Show(Math.Clamp(1 - age / Seconds, 0, 1));
    }

    private void Show(float alpha)
    {
        foreach (var m in muzzles) m.Color = m.Color.WithAlpha(alpha);
    }
}
