using Salvex2DNameSpace;
using Tarnhold.Content.Demos.SpaceShooting;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Battle;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Demos;

/// <summary>The game-over panel of the side-view demos, its restart button, and what the fallen player leaves.</summary>
public static class DemoGameOver
{
    private static readonly Caption GameOver = new("GAME OVER", "게임 오버");
    private static readonly Caption Note = new("Restart for another try: the count begins again at 0.", "다시 하기를 누르면 처치 수 0부터 다시 시작합니다.");
    private static readonly Caption Restart = new("Restart", "다시 하기");

    /// <summary>Dropped in over everything: a shade, the title falling into place and the restart button.</summary>
    public static readonly Template Panel = new("DemoGameOver", static () =>
    {
        var restart = new RestartScene();
        return Group("GameOverUI",
                Box("Shade", new(1920, 1080), Palette.Outline.WithAlpha(0.65f), blocks: true),
                Group("TitleDrop",
                    DemoParts.Localized(Words("GameOverText", GameOver.English, Metrics.HeroText, new(1400, 180), Palette.Danger, bold: true), GameOver)
                        .With(new GameoverTextAnimation { beginPosY = 700 })).At(0, 120),
                DemoParts.Localized(Words("Note", Note.English, Metrics.BodyText, new(1200, 64), Palette.QuietText), Note).At(0, -20),
                DemoParts.Button("RestartButton", Restart, restart.RestartCurrentScene, Look.Main, new(440, 130)).At(0, -170),
                new SceneObject("Sound").With(new SpaceSound { Clip = "zombie-demo-gameover" }))
            .With(restart)
            .With(new GameOverScreen());
    });

    /// <summary>Where the player fell: a splat, and the effect that brings up the game-over panel.</summary>
    public static readonly Template PlayerDown = new("DemoPlayerDown", static () =>
        DemoParts.Splat("DemoPlayerDown", 2.4f, new PlatformerPlayerDeadEffect { GameOverPrefab = Panel }));

    /// <summary>What an enemy leaves: a splat, with the kill counted by a child that goes at once.</summary>
    public static Template EnemyDown(string name, float size) => new(name, () =>
        DemoParts.Splat(name, size).WithChildren(new SceneObject("Kill").With(new EnemyKillCounting())));
}

/// <summary>
/// What the game-over panel tidies as it comes up: the red flash of a hit, which the player's hit box fades and
/// which falls with the player, is put out; and the system's pointer comes back for the restart button, in place
/// of the aiming cursor, which draws under the panel.
/// </summary>
public sealed class GameOverScreen : Component
{
    protected override void OnFirstFrame()
    {
        if (World.Find(UnitTags.HitEffect)?.Get<Picture>() is { } flash) flash.Color = flash.Color.WithAlpha(0);
        if (World.FindComponent<MouseCursorManager>() is { } cursor)
        {
            cursor.EndGame();
            cursor.Object.SetActive(false);
        }
    }
}

/// <summary>Below the pit: a player who falls in is lost.</summary>
public sealed class Abyss : Component
{
    protected override void OnContactEnter(Collider other)
    {
        if (other.Tag != GroundBattleLibs.PlayerTag || other.Object.Get<LifeManager>() is not { } life) return;
        life.SumLife(-life.MaxLife);
    }
}

/// <summary>A unit standing on something loses its sideways speed, as feet on the ground do: a leap ends where it lands.</summary>
public sealed class Friction : Component
{
    /// <summary>Units per second lost each second while standing.</summary>
    public float Deceleration { get; init; } = 24;

    private Body? body;
    private bool standing;

    protected override void OnCreated() => body = Get<Body>();

    protected override void OnCollision(Collision collision)
    {
        // The push comes from below when the other collider is under this one.
        if (MathF.Abs(collision.Normal.Y) > 0.7f && collision.Other.Object.Position.Y < Object.Position.Y) standing = true;
    }

    protected override void OnStep()
    {
        if (body is null) return;
        if (standing)
        {
            var v = body.Velocity;
            var slowed = MathF.Max(0, MathF.Abs(v.X) - Deceleration * World.Time.Delta);
            body.Velocity = v with { X = MathF.CopySign(slowed, v.X) };
        }
        standing = false;
    }
}
