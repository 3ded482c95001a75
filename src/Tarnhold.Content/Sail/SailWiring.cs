using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Input;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Sail;
using Tarnhold.Game.State;

namespace Tarnhold.Content.Sail;

/// <summary>
/// Finds the data folder and reads the play and sound settings when a sail scene is made, before the text tables
/// choose their language, so that any of them, run first, has the player's language and sound choice. The sail
/// scenes only read them: nothing here writes a file.
/// </summary>
public sealed class SailSettings : Component
{
    protected override void OnCreated()
    {
        // The sail scene may be the first one run; its ship, advert and item files live beside the others.
        ClsFile.UseDataFolder(World);
        ClsFile.FileLoadPlaySetting();
        ClsFile.FileLoadSoundSetting();
    }
}

/// <summary>
/// Keeps the mini-map camera drawing into the mini-map panel, wherever the panel is placed, and its dark backdrop
/// filling the camera's view at every zoom.
/// </summary>
public sealed class MiniMapView : Component
{
    public required Camera MapCamera { get; init; }
    public required Picture Frame { get; init; }
    public required SpriteRenderer Backdrop { get; init; }

    protected override void OnAfterFrame()
    {
        var screen = World.Screen;
        var centre = Frame.Centre;
        var size = Frame.DrawnSize;
        // The frame's rim is 18 of its 400 pixels.
        var inner = size * (364f / 400f);
        var visible = Frame.Object.ActiveInHierarchy;
        MapCamera.Enabled = visible;
        if (!visible || inner.X <= 0) return;
        MapCamera.Viewport = new RectF(
            (centre.X - inner.X / 2 + screen.Width / 2) / screen.Width,
            (screen.Height / 2 - (centre.Y + inner.Y / 2)) / screen.Height,
            inner.X / screen.Width,
            inner.Y / screen.Height);
        var half = MapCamera.OrthographicSize;
        Backdrop.Size = new Vector2(2 * half * inner.X / inner.Y, 2 * half) * 1.02f;
    }
}

/// <summary>
/// The on-screen steering pad, on the side the play settings name, and the arrow keys: both write the ship's body
/// angle while a flight runs. Left and right turn; the pad points the nose where it is pushed.
/// </summary>
public sealed class SailJoystick : Pressable
{
    private const float TurnDegreesPerSecond = 150;
    private const float SideX = 470;

    public SceneObject? Knob { get; set; }

    public float Y { get; set; } = -1000;

    protected override bool CapturesDrag => true;

    protected override void OnPressed(Vector2 pointer) => Steer(pointer);

    protected override void OnPressMoved(Vector2 pointer) => Steer(pointer);

    protected override void OnClick() { }

    protected override void OnFrame()
    {
        Object.LocalPosition = new Vector3(ClsData.PlaySetting.JoyPos == 2 ? -SideX : SideX, Y, 0);
        if (!IsPressed && Knob is not null) Knob.LocalPosition = Vector3.Zero;
        var input = World.Input;
        var turn = (input.IsHeld(Key.LeftArrow) ? 1 : 0) - (input.IsHeld(Key.RightArrow) ? 1 : 0);
        if (turn != 0 && Flying() is { } ship) SetAngle(ship, ClsData.G_PlayerBodyangle + turn * TurnDegreesPerSecond * World.Time.UnscaledDelta);
    }

    private void Steer(Vector2 pointer)
    {
        var offset = pointer - Centre;
        var reach = DrawnSize.X * 0.32f;
        if (offset.Length() > reach) offset = Vector2.Normalize(offset) * reach;
        if (Knob is not null) Knob.LocalPosition = new Vector3(offset / Object.LossyScale, 0);
        if (offset.LengthSquared() < 100 || Flying() is not { } ship) return;
        SetAngle(ship, MathF.Atan2(offset.Y, offset.X) * (180f / MathF.PI) - 90);
    }

    // Not while paused: the pause stops the steering with everything else.
    private Player? Flying() => Player.instance is { shootingIsActive: true } ship && World.Time.Scale > 0 ? ship : null;

    private static void SetAngle(Player ship, float degrees)
    {
        var a = degrees % 360;
        ship.angleBody = a;
        ClsData.G_PlayerBodyangle = a;
        if (ship.PlayerBody is { } body) body.LocalRotation = a;
        if (ship.MiniMapShip_ is { } marker) marker.LocalRotation = a;
    }
}

/// <summary>One gun of the ship: a shooting mode fired from a gun point, at the rate the ship gives that mode.</summary>
public sealed record Mount(int Mode, SceneObject Gun, Player.GunKind Kind);

/// <summary>Fires the ship's mounted guns through its own shot maker while a flight runs.</summary>
public sealed class SailGunner : Component
{
    public required Player Ship { get; init; }

    public List<Mount> Mounts { get; init; } = [];

    private readonly List<double> nextShot = [];

    protected override void OnFrame()
    {
        while (nextShot.Count < Mounts.Count) nextShot.Add(0);
        if (!Ship.shootingIsActive) return;
        var now = World.Time.Now;
        for (var i = 0; i < Mounts.Count; i++)
        {
            if (now < nextShot[i]) continue;
            var mount = Mounts[i];
            Ship.MakeAShot(mount.Mode, mount.Gun, mount.Kind);
            nextShot[i] = now + Ship.GetAttackRate(mount.Mode);
        }
    }

    /// <summary>The guns fire at once when a flight starts.</summary>
    public void Reset()
    {
        for (var i = 0; i < nextShot.Count; i++) nextShot[i] = 0;
    }
}

/// <summary>The planet a sail run flies to: it sits at the ship's target, and reaching it ends the run.</summary>
public sealed class SailTarget : Component
{
    public const float ArrivalDistance = 3.5f;

    public required SceneObject MiniMapMark { get; init; }

    public event Action? Arrived;

    /// <summary>Shown from a sail run's start until the menu comes back, so that the planet stays in sight on arrival.</summary>
    public bool Shown { get; set; }

    protected override void OnFrame()
    {
        if (Player.instance is not { } ship) return;
        Object.Position = ship.Epos;
        MiniMapMark.Position = ship.Epos;
        if (Get<SpriteRenderer>() is { } picture) picture.Enabled = Shown;
        MiniMapMark.SetActive(Shown);
        if (!Shown || !ClsData.G_IsPlay || !ship.shootingIsActive || ClsData.G_GameMode != 1) return;
        if (Vector2.Distance(ship.Object.Position2, new Vector2(ship.Epos.X, ship.Epos.Y)) <= ArrivalDistance) Arrived?.Invoke();
    }
}
