/*
 * Runs the test bench in two phases: the first frame wires the buttons and builds one toggle per
 * test weapon, and later frames only poll the digit keys and slide the panel. A click or digit key
 * changes a toggle, whose handler calls Fit to spawn the weapon under the ship or take it off.
 * SapwnEnemy and showProjectileDirection hold the state that the handlers share, so a weapon
 * fitted late still gets the current guide-line setting.
 */
using System.Globalization;
using System.Numerics;
using Tarnhold.Engine.Input;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;

namespace Salvex2DNameSpace;

/// <summary>
/// The weapon test bench: a panel of toggles that fit and remove the test weapons on the ship, with buttons that
/// start and stop the spawner at a chosen rate, call a boss and show the guide lines. Tab slides it in and out.
/// </summary>
public sealed class TestModeManager : Component
{
    /// <summary>Digit keys flip the first ten toggles.</summary>
    public const int HotkeyCount = 10;

    /// <summary>One test weapon of the scene.</summary>
    public sealed class CTestWeapon
    {
        public required Template WeaponObj { get; init; }
        public required string Name { get; init; }
        public bool IsDefaultOn;
    }

    /// <summary>
    /// Before the first frame this is the wanted starting state; afterwards it tells whether the
    /// bench has started the spawner.
    /// </summary>
    public bool SapwnEnemy;

    /// <summary>One toggle, with a child label "Label".</summary>
    public required Template ToggleButtonPref { get; init; }

    public float BeginPosYForTestWeapons = 200;
    public List<CTestWeapon> TestWeaponList = [];
    /// <summary>
    /// Runs parallel to TestWeaponList: entry k belongs to weapon k, to label "[k]" and, below
    /// HotkeyCount, to digit key k.
    /// </summary>
    public List<Toggle> ToggleList = [];
    public bool showProjectileDirection;
    public bool ShowTestModeUI = true;

    /// <summary>
    /// Looked up on each use rather than kept, so callers act on whatever Player currently holds.
    /// </summary>
    private SceneObject Ship => SpaceShooterLibs.GetDefaultValues(World).Player;

    protected override void OnFirstFrame()
    {
        AddListenerSpawnEnemyButton();
        AddListenerSpawnBossButtion();
        AddListenerShootingGuideToggleButton();
        AddWeaponToggleButtons(new Vector2(10, BeginPosYForTestWeapons));
    }

    protected override void OnFrame()
    {
        CheckToggleHotKey();
        ToggleTestModeUI();
    }

    public void AddListenerSpawnEnemyButton()
    {
        var button = Object.Find("SpawnEnemyButton")!;
        var label = button.Find("Text")!.Require<Label>();
        var input = Object.Find("SpwanEnemyInputField")!.Require<SpawnRateInput>();
        void Click()
        {
            var spawner = EnemySpawnManager.Of(World);
            if (SapwnEnemy)
            {
                spawner.EndGame();
                SapwnEnemy = false;
                label.Text = "Spawn Enemy Start";
                return;
            }
            // A rate that does not parse leaves the spawner stopped and the button unchanged.
            if (!TryRate(input.Text, out var rate)) return;
            spawner.StartSpawn(rate);
            SapwnEnemy = true;
            label.Text = "Stop Spawn Stop";
        }
        button.Require<Button>().Clicked += Click;
        input.EndEdit += text =>
        {
            // Finishing an edit changes the rate without starting or stopping the spawner.
            if (TryRate(text, out var rate)) EnemySpawnManager.Of(World).SetSpawnMultiplier(rate);
        };
        // Click flips the state, so flipping it first makes this call apply the configured one:
        // true becomes false here and Click starts the spawner, while false becomes true and Click
        // stops it and resets the label.
        SapwnEnemy = !SapwnEnemy;
        Click();
    }

    public void AddListenerSpawnBossButtion() =>
        Object.Find("SpawnBossButton")!.Require<Button>().Clicked += () => EnemySpawnManager.Of(World).SpawnBoss();

    public void AddListenerShootingGuideToggleButton()
    {
        var toggle = Object.Find("ProjectileDirectionToggleButton")!.Require<Toggle>();
        void Changed(bool on)
        {
            var ship = Ship;
            // Two levels are visited because a weapon may carry further weapons as direct
            // children; Fit covers the same two levels.
            for (var i = 0; i < ship.ChildCount; i++)
            {
                var child = ship.Child(i);
                if (child.Get<Salvex2D>() is not { } weapon) continue;
                weapon.ShowShootingDirection = on;
                for (var j = 0; j < child.ChildCount; j++)
                {
                    if (child.Child(j).Get<Salvex2D>() is { } inner) inner.ShowShootingDirection = on;
                }
            }
            showProjectileDirection = on;
        }
        toggle.Changed += Changed;
        toggle.IsOn = showProjectileDirection;
        // Called by hand so that the ship's weapons take the starting value even if the toggle
        // already had it.
        Changed(showProjectileDirection);
    }

    public void AddWeaponToggleButtons(Vector2 beginPosition)
    {
        Salvex2DLibs.DestroyChildren(Ship, immediate: false);
        var h = Widget.SizeOf(ToggleButtonPref.Prototype)?.Y ?? 0;
        ToggleList.Clear();
        for (var k = 0; k < TestWeaponList.Count; k++)
        {
            var weapon = TestWeaponList[k];
            var copy = World.Spawn(ToggleButtonPref, Object);
            copy.Name = "ToggleButton_" + weapon.Name;
            // Rows go downward by one toggle height: from Y 200 with a height of 30 they stand at
            // 200, 170 and 140.
            copy.LocalPosition = new Vector3(beginPosition.X, beginPosition.Y - k * h, 0);
            copy.Find("Label")!.Require<Label>().Text = "[" + k.ToString(CultureInfo.InvariantCulture) + "] " + weapon.Name;
            var toggle = copy.Require<Toggle>();
            ToggleList.Add(toggle);
            // The handler reads the toggle itself and ignores its argument, so Fit follows the
            // state the toggle really has.
            void Changed(bool _) => Fit(weapon, toggle.IsOn);
            toggle.Changed += Changed;
            if (weapon.IsDefaultOn) Changed(true);
            toggle.IsOn = weapon.IsDefaultOn;
        }
    }

    public void CheckToggleHotKey()
    {
        var input = World.Input;
        for (var k = 0; k < ToggleList.Count && k < HotkeyCount; k++)
        {
            if (input.WentDown(Key.Alpha0 + k)) ToggleList[k].IsOn = !ToggleList[k].IsOn;
        }
    }

    public void ToggleTestModeUI()
    {
        if (World.Input.WentDown(Key.Tab)) ShowTestModeUI = !ShowTestModeUI;
        var scale = Object.LocalScale;
        var step = World.Time.Delta;
        // The width moves by the frame's time and stops at 0 and 1, so a full slide takes one unit
        // of game time. At 0 the object is still active, which lets Tab bring it back.
        var x = Math.Clamp(ShowTestModeUI ? scale.X + step : scale.X - step, 0, 1);
        if (x != scale.X) Object.LocalScale = new Vector2(x, scale.Y);
    }

    private void Fit(CTestWeapon weapon, bool on)
    {
        var ship = Ship;
        var name = weapon.WeaponObj.Name;
        if (on)
        {
            var copy = World.Spawn(weapon.WeaponObj, ship);
            // Removal finds the weapon by this name, so test weapons need templates with distinct
            // names.
            copy.Name = name;
            if (copy.Get<Salvex2D>() is { } kit) kit.ShowShootingDirection = showProjectileDirection;
            for (var i = 0; i < copy.ChildCount; i++)
            {
                if (copy.Child(i).Get<Salvex2D>() is { } inner) inner.ShowShootingDirection = showProjectileDirection;
            }
            return;
        }
        if (ship.Find(name) is not { } fitted) return;
        // Pooled lasers hang under the projectiles' parent and not under the weapon, so destroying
        // the weapon alone would leave its beams behind.
        DropLasers(fitted.Get<Salvex2D>());
        for (var i = 0; i < fitted.ChildCount; i++) DropLasers(fitted.Child(i).Get<Salvex2D>());
        fitted.Destroy();
    }

    private static void DropLasers(Salvex2D? weapon)
    {
        if (weapon is { ProjectileType: EProjectileType.Laser }) weapon.ResetLaserList(true);
    }

    /// <summary>A rate as typed: a decimal number that is finite, or nothing.</summary>
    private static bool TryRate(string text, out float rate) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out rate) && float.IsFinite(rate);
}
