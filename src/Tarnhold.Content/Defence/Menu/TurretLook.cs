using System.Globalization;
using System.Numerics;
using Tarnhold.Content.Defence.Battle;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Turrets;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Defence.Menu;

/// <summary>
/// Draws the turret of a board or owned-list cell whole: over the mount that the game sets, its trim in its grade's
/// colour, its head, and one to four pips, so that colour is not the only sign. An empty slot shows a plus.
/// </summary>
public sealed class TurretLook : Component
{
    private int shown = int.MinValue;

    public required Picture Mount { get; init; }
    public required Picture Trim { get; init; }
    public required Picture Head { get; init; }
    public required SceneObject[] Pips { get; init; }
    public SceneObject? Plus { get; init; }
    public ClsTurretBatch? Slot { get; init; }
    public ClsTurretHave? Owned { get; init; }

    /// <summary>For a catalogue cell: the type it shows.</summary>
    public ClsTurretBase? Type { get; init; }

    /// <summary>For the detail panel's flat picture: the turret of the list tapped last.</summary>
    public ClsBatchMgr? Selected { get; init; }

    /// <summary>The trim and head, to hang under the mount's object so that they turn with it, and the pips.</summary>
    public static (SceneObject Trim, SceneObject Head, SceneObject Pips) Layers(float size)
    {
        var pips = Group("Pips");
        for (var i = 0; i < 4; i++) Image("Pip" + i.ToString(CultureInfo.InvariantCulture), "pip", new Vector2(size * 0.16f, size * 0.16f)).SetParent(pips, keepWorldPosition: false);
        return (Image("Trim", "icon_lock", new Vector2(size, size)), Image("Head", "icon_lock", new Vector2(size, size)), pips);
    }

    protected override void OnAfterFrame()
    {
        var t = Slot?.TIdx ?? Owned?.TIdx ?? Type?.TInfoIdx ?? SelectedTurret();
        if (t == shown) return;
        shown = t;
        Show(t);
    }

    private int SelectedTurret()
    {
        if (Selected is not { } board) return -1;
        var i = board.SelKind == 1 ? board.SelPTInfoIdx : board.SelKind == 2 ? board.SelHTInfoIdx : -1;
        return (uint)i < (uint)Game.State.ClsData.TIB.Count ? Game.State.ClsData.TIB[i].TIdx_ : -1;
    }

    private void Show(int t)
    {
        var empty = t < 0;
        Plus?.SetActive(empty);
        Mount.Color = empty ? Color.White.WithAlpha(0) : Color.White;
        Trim.Object.SetActive(!empty);
        Head.Object.SetActive(!empty && Turrets.HasWeapon(t % TurretCatalogue.KindsPerGrade));
        var grade = empty ? 0 : Math.Clamp(t / TurretCatalogue.KindsPerGrade + 1, 1, 4);
        if (!empty)
        {
            var kind = "turret" + (t % TurretCatalogue.KindsPerGrade).ToString(CultureInfo.InvariantCulture);
            Trim.Sprite = Art(kind + "_trim");
            Trim.Color = Palette.Grades[grade - 1];
            if (Head.Object.ActiveSelf) Head.Sprite = Art(kind + "_head");
        }
        var step = Pips.Length == 0 ? 0 : Pips[0].Require<Picture>().Size.X * 0.95f;
        for (var i = 0; i < Pips.Length; i++)
        {
            var on = i < grade;
            Pips[i].SetActive(on);
            if (!on) continue;
            Pips[i].Require<Picture>().Color = Palette.Grades[grade - 1];
            Pips[i].LocalPosition = new Vector3((i - (grade - 1) / 2f) * step, 0, 0);
        }
    }
}

/// <summary>
/// Draws whole the turret whose number a label beside it shows (a set member, a boss reward's parts): the mount that
/// its owner chose, and the type's trim in its grade's colour and its head, both under the mount's tint, so that a set
/// member not yet made stays dimmed. Without a turret number only the mount shows.
/// </summary>
public sealed class NumberedTurretLook : Component
{
    private (string Number, Color Tint) shown = ("", default);

    public required Picture Mount { get; init; }

    public required Picture Trim { get; init; }

    public required Picture Head { get; init; }

    /// <summary>The turret number, as its owner writes it beside the picture.</summary>
    public required Label Number { get; init; }

    protected override void OnAfterFrame()
    {
        if ((Number.Text, Mount.Color) == shown) return;
        shown = (Number.Text, Mount.Color);
        var known = int.TryParse(Number.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var t) && (uint)t < 4 * TurretCatalogue.KindsPerGrade;
        Trim.Object.SetActive(known);
        Head.Object.SetActive(known && Turrets.HasWeapon(t % TurretCatalogue.KindsPerGrade));
        if (!known) return;
        var kind = "turret" + (t % TurretCatalogue.KindsPerGrade).ToString(CultureInfo.InvariantCulture);
        Trim.Sprite = Art(kind + "_trim");
        Trim.Color = Palette.Grades[t / TurretCatalogue.KindsPerGrade].Times(Mount.Color);
        if (!Head.Object.ActiveSelf) return;
        Head.Sprite = Art(kind + "_head");
        Head.Color = Mount.Color;
    }
}
