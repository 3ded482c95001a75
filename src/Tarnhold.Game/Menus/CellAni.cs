/*
 * Drives one ranking cell from its object's name: the first frame parses the name into Rank_, then
 * SetResqueCnt shows the lock and may start the blink. ObjB2 is shared by that blink and the
 * exchange selection.
 */
using System.Globalization;
using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Routines;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Menus;

/// <summary>A ranking cell named by its rank: it shows the rank, and a ranked cell with no rescue text blinks once.</summary>
public sealed class CellAni : Component
{
    public required Label txtRank { get; init; }
    public required Label txtRescue { get; init; }
    public required Picture ImgMaxAnimal { get; init; }
    public required Picture ImgLock { get; init; }
    public required SceneObject ObjB1 { get; init; }
    public required SceneObject ObjB2 { get; init; }

    /// <summary>
    /// Stays -1 until the name is parsed, so an earlier SetResqueCnt call starts no blink.
    /// </summary>
    public int Rank_ = -1;

    protected override void OnFirstFrame() => LogMgr.Try("CellAni::Start Error=", () =>
    {
        txtRank.Text = Object.Name;
        // The name "7" gives 7; a name that is no whole number throws, leaving Rank_ at -1 and
        // skipping SetResqueCnt.
        Rank_ = int.Parse(Object.Name, NumberStyles.Integer, CultureInfo.InvariantCulture);
        SetResqueCnt();
    });

    public void SetResqueCnt() => LogMgr.Try("CellAni::SetResqueCnt Error=", () =>
    {
        // Tested before the text is cleared below; after that, any rank above 0 would blink.
        if (Rank_ > 0 && txtRescue.Text.Length == 0) StartRoutine(IEBlink());
        ImgLock.Object.SetActive(true);
        txtRescue.Text = "";
    });

    public void SetImage(Sprite sprite_) => LogMgr.Try("CellAni::SetImage Error=", () => ImgMaxAnimal.Sprite = sprite_);

    public void SetExchSelectingCell() => ObjB2.SetActive(true);

    public void ExchSelectCancel() => ObjB2.SetActive(false);

    public Vector2 GetWorldPos() => Object.Position2;

    /// <summary>
    /// The switch-off waits half a second, so SetResqueCnt has shown the lock before the blink
    /// ends.
    /// </summary>
    private IEnumerable<Wait> IEBlink()
    {
        ObjB1.SetActive(true);
        ObjB2.SetActive(true);
        yield return Wait.Seconds(0.5);
        ObjB1.SetActive(false);
        ObjB2.SetActive(false);
    }
}
