using System.Numerics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Turrets;

/// <summary>The set pages of the core-info panel: six set cells that show sets 0 to 5, 6 to 11, 12 to 17 or 18 to 23.</summary>
public sealed partial class ClsCoreInfoMgr
{
    public const int SetsPerPage = 6;

    /// <summary>The core page.</summary>
    public required SceneObject Sub1 { get; init; }

    /// <summary>The set page.</summary>
    public required SceneObject Sub2 { get; init; }

    /// <summary>The set cell, with a <see cref="ClsTurretSet"/> on it or below it.</summary>
    public required Template Pfb_Core2 { get; init; }

    /// <summary>Holds the set cells, which its own layout places.</summary>
    public required SceneObject Pfb_Core2_P { get; init; }

    public List<ClsTurretSet> LstTurretSetScript = [];

    /// <summary>Makes the six cells, showing sets 0 to 5; a failure leaves the cells made so far.</summary>
    public void InitTurretSet() => LogMgr.Try("ClsCoreInfoMgr::InitTurretSet Error=", () =>
    {
        for (var c = 0; c < SetsPerPage; c++)
        {
            var cell = World.Spawn(Pfb_Core2, Pfb_Core2_P, Vector3.Zero);
            cell.LocalPosition = Vector3.Zero;
            cell.LocalScale = Vector2.One;
            cell.Name = Pfb_Core2.Name + c.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var script = cell.GetInChildren<ClsTurretSet>(includeInactive: true)
                ?? throw new InvalidOperationException(cell.Name + " has no set cell");
            script.SetTurretSetInit(c);
            LstTurretSetScript.Add(script);
        }
    });

    /// <summary>Shows the sets of the page: page 2, 3 or 4 its own six, any other page the first six.</summary>
    public void SetTurretSet() => LogMgr.Try("ClsCoreInfoMgr::SetTurretSet Error=", () =>
    {
        TurrectSetCal();
        var p = CoreInfoSubIdx;
        var first = p is 2 or 3 or 4 ? SetsPerPage * (p - 1) : 0;
        for (var c = 0; c < LstTurretSetScript.Count; c++) LstTurretSetScript[c].SetTurretSetInit(c + first);
        AllDisable();
        Sub2.SetActive(true);
    });
}
