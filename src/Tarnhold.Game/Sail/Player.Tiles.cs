using System.Numerics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Sail;

/// <summary>
/// The nine background tiles around the ship, numbered row by row from the top left. When the ship enters a tile,
/// that tile becomes the centre and the other eight are laid around it again, wrapping like a torus; the row of
/// tiles that moved across is given new planets.
/// </summary>
public sealed partial class Player
{
    private SceneObject?[] Tiles => [BG1, BG2, BG3, BG4, BG5, BG6, BG7, BG8, BG9];

    /// <summary>Lays the grid out around the ship's marker, tile 5 in the middle; no planet is redrawn.</summary>
    public void SetBG9Init()
    {
        var tiles = Tiles;
        if (tiles[4] is not { } centre) return;
        centre.Position = MiniMapShip_?.Position ?? Object.Position;
        for (var k = 1; k <= 9; k++)
        {
            if (k == 5 || tiles[k - 1] is not { } tile) continue;
            var dr = (k - 1) / 3 - 1;
            var dc = (k - 1) % 3 - 1;
            tile.Position = centre.Position + Offset(dr, dc);
        }
    }

    /// <summary>Re-centres the grid on tile 1 to 9; any other number does nothing.</summary>
    public void SetBG9(int BGKind_)
    {
        switch (BGKind_)
        {
            case 1: SetBG1SET(); break;
            case 2: SetBG2SET(); break;
            case 3: SetBG3SET(); break;
            case 4: SetBG4SET(); break;
            case 5: SetBG5SET(); break;
            case 6: SetBG6SET(); break;
            case 7: SetBG7SET(); break;
            case 8: SetBG8SET(); break;
            case 9: SetBG9SET(); break;
        }
    }

    public void SetBG1SET() => Recentre(1);
    public void SetBG2SET() => Recentre(2);
    public void SetBG3SET() => Recentre(3);
    public void SetBG4SET() => Recentre(4);
    public void SetBG5SET() => Recentre(5);
    public void SetBG6SET() => Recentre(6);
    public void SetBG7SET() => Recentre(7);
    public void SetBG8SET() => Recentre(8);
    public void SetBG9SET() => Recentre(9);

    // The tile row whose planets are redrawn when a tile is entered (0 top, 1 middle, 2 bottom; -1 none).
    private static readonly int[] RedrawnRow = [2, 1, 2, 2, -1, 0, 1, 1, 0];

    private void Recentre(int k)
    {
        var tiles = Tiles;
        if (tiles[k - 1] is not { } centre) return;
        var row = (k - 1) / 3;
        var col = (k - 1) % 3;
        for (var dr = -1; dr <= 1; dr++)
        {
            for (var dc = -1; dc <= 1; dc++)
            {
                if (dr == 0 && dc == 0) continue;
                var n = ((row + dr + 3) % 3) * 3 + (col + dc + 3) % 3;
                if (tiles[n] is { } tile) tile.Position = centre.Position + Offset(dr, dc);
            }
        }
        var redrawn = RedrawnRow[k - 1];
        if (redrawn < 0) return;
        for (var e = redrawn * 9; e < redrawn * 9 + 9 && e < ClsBGUnitScript.Length; e++) ClsBGUnitScript[e]?.SetClsBGUnit();
    }

    // Row offsets count down the screen, so a row above is +BGPy_.
    private Vector3 Offset(int dr, int dc) => new(dc * BGPx_, -dr * BGPy_, 0);

    /// <summary>Puts three planets on each tile, from the pool.</summary>
    public void InitBGPlanet()
    {
        if (mBGUnitPlanet is null || PoolingController.instance is not { } pool) return;
        if (ClsBGUnitScript.Length < 27) ClsBGUnitScript = new ClsBGUnit?[27];
        var tiles = Tiles;
        for (var k = 1; k <= 9; k++)
        {
            for (var j = 0; j < 3; j++)
            {
                var unit = pool.GetPoolingObject(mBGUnitPlanet);
                unit.SetParent(tiles[k - 1]);
                unit.SetActive(true);
                var script = unit.Get<ClsBGUnit>();
                ClsBGUnitScript[3 * (k - 1) + j] = script;
                script?.SetClsBGUnit();
            }
        }
    }

    /// <summary>Sets the scale of a planet picture by size class.</summary>
    public void GetScale(int kind_, SceneObject newBgP_)
    {
        var s = kind_ switch
        {
            1 => 0.0025f,
            2 => 0.0035f,
            3 => 0.05f,
            4 => 0.004f,
            _ => 0.003f,
        };
        newBgP_.LocalScale = new Vector2(s, s);
    }
}
