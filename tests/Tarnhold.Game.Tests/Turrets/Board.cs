/*
 * Builds a placement board that tests can tap without a real screen, and lets them compare the
 * game in memory with its files. The constructor starts the menu rig, fills a ClsBatchMgr with
 * plain widgets and loads it as a second scene in the rig's world. A test then sets wallet, parts
 * or core values, calls Own to set the turrets and open the board, taps cells and calls the
 * manager's actions. The turrets, parts and wallet live in the static ClsData, so boards share
 * them and tests using one must not run side by side.
 */
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.State;
using Tarnhold.Game.Tests.Menus;
using Tarnhold.Game.Turrets;
using static Tarnhold.Game.State.ClsData;

namespace Tarnhold.Game.Tests.Turrets;

/// <summary>
/// The placement board over plain objects, on top of the menu manager and its message popup, whose rig brings the
/// catalogue, the text tables and a picture registry. Its cells are built; <see cref="Own"/> fills the list and opens it.
/// </summary>
internal sealed class Board : IDisposable
{
    public Board()
    {
        // The menu rig comes first because it owns the world in which the board's scene is
        // registered and loaded.
        Menu = new MenuPanels((_, managers) => managers.WithCatalogue());
        Mgr = new ClsBatchMgr
        {
            ViewContTHave = new SceneObject("ViewContTHave"),
            m_THave = new Template("THave", HaveCell),
            ViewContTBatch = new SceneObject("ViewContTBatch"),
            m_TBatch = new Template("TBatch", SlotCell),
            Btn_Batch = new SceneObject("Btn_Batch"),
            Btn_Remove = new SceneObject("Btn_Remove"),
            Btn_Turn = new SceneObject("Btn_Turn"),
            Btn_AUP = new SceneObject("Btn_AUP"),
            Btn_AttackUP = new SceneObject("Btn_AttackUP"),
            Btn_HPUP = new SceneObject("Btn_HPUP"),
            txtTName = new Label(),
            txtTNameSub = new Label(),
            txtD = new Label(),
            txtALvl = new Label(),
            txtAUPCnt = new Label(),
            txtAUPValue = new Label(),
            imgA = new Picture(),
            txtHLvl = new Label(),
            txtHUPCnt = new Label(),
            txtHUPValue = new Label(),
            imgH = new Picture(),
            txtWLvl = new Label(),
            txtWUPCnt = new Label(),
            txtWUPValue1 = new Label(),
            txtWUPValue2 = new Label(),
            imgW = new Picture(),
            txtHP = new Label(),
            txtAttack = new Label(),
            txtFrate = new Label(),
            txtFarea = new Label(),
            TurretIconSub = new Picture(),
            Tr_ = new SceneObject("Tr_"),
        };
        // Gives each widget that has no scene object yet one of its own, named after its property.
        // Tests and manager reach widgets through Object, as in TurretIconSub.Object.ActiveSelf.
        // Null properties and components already attached do not match the pattern.
        var texts = new List<SceneObject>();
        foreach (var p in typeof(ClsBatchMgr).GetProperties(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.DeclaredOnly))
        {
            if (p.GetValue(Mgr) is Component { Object: null } widget) texts.Add(new SceneObject(p.Name).With(widget));
        }
        World.RegisterScene("Board", s => s.Add(new SceneObject("BoardMgr")
            .With(Mgr)
            .WithChildren([Mgr.ViewContTHave, Mgr.ViewContTBatch, Mgr.Btn_Batch, Mgr.Btn_Remove, Mgr.Btn_Turn, Mgr.Btn_AUP, Mgr.Btn_AttackUP,
                Mgr.Btn_HPUP, Mgr.Tr_, .. texts])));
        // Additive loading keeps the menu scene alive beside the board, so its message popup stays
        // available to Message.
        World.LoadSceneNow("Board", LoadMode.Additive);
        Menu.Step();
    }

    public MenuPanels Menu { get; }

    public World World => Menu.World;

    public ClsBatchMgr Mgr { get; }

    /// <summary>The message shown, or null.</summary>
    public string? Message => Menu.Mgr.PanPopupMessage.ActiveSelf ? Menu.Mgr.PanPopupMessageTxt.Text : null;

    /// <summary>The buttons that show, in field order.</summary>
    public string Buttons => string.Join(" ", new[] { Mgr.Btn_Batch, Mgr.Btn_Remove, Mgr.Btn_Turn, Mgr.Btn_AUP, Mgr.Btn_AttackUP, Mgr.Btn_HPUP }
        .Where(b => b.ActiveSelf).Select(b => b.Name));

    /// <summary>A turret of a number, with its levels; placed on a slot or (-1) in the owned list.</summary>
    public static Turret_InfoB T(int tIdx, int pos = -1, int direct = 0, int level = 1, int wake = 1, int rCnt = 20) =>
        new(tIdx, wake, level, level, pos, direct, rCnt, 0, 0, 0, 0);

    /// <summary>Makes the list the owned turrets and saves the game as it stands, then opens the board.</summary>
    public void Own(params Turret_InfoB[] turrets)
    {
        // The spread makes a new list, so later changes to TIB do not reach the caller's array.
        // The three files are written before the board opens so that OnDisk has something to load
        // even when an action saves only one of them.
        TIB = [.. turrets];
        ClsFile.FileSaveGameInfo();
        ClsFile.FileSaveTurretPart_Info();
        ClsFile.FileSaveTurret_Info_Batch();
        Mgr.SetTurretBatch();
        Menu.Step();
    }

    public void TapSlot(int slot)
    {
        Mgr.LstTurretBatchScript[slot].OnClick();
        Menu.Step();
    }

    /// <summary>
    /// The cell counts along the owned list, not along TIB. With T(0, pos: 0), T(7) as the turrets,
    /// cell 0 holds TIB[1], since the first one stands on the board.
    /// </summary>
    public void TapHave(int cell)
    {
        Mgr.LstTurretHaveScript[cell].OnClick();
        Menu.Step();
    }

    /// <summary>Lets the message close.</summary>
    public void Settle() => Menu.Step(60);

    /// <summary>What the three files of the wallet, the parts and the turrets hold, read back as after a power cut.</summary>
    public (GameInfoS Wallet, int[] Parts, Turret_InfoB[] Turrets) OnDisk()
    {
        // The loads write into ClsData, so the live state is put aside first and put back after
        // reading. Collections are copied, which means TIB and TurretPart_Info_Cnt are different
        // objects after this call: index them afresh instead of keeping a reference across it.
        var memory = (GameInfo, TurretPart_Info_Cnt.ToArray(), TIB.ToList());
        ClsFile.FileLoadGameInfo();
        ClsFile.FileLoadTurretPart_Info();
        ClsFile.FileLoadTurret_Info_Batch();
        var disk = (GameInfo, TurretPart_Info_Cnt.Select(p => p.PartCnt_).ToArray(), TIB.ToArray());
        (GameInfo, TurretPart_Info_Cnt, TIB) = memory;
        return disk;
    }

    /// <summary>
    /// Has the same shape as OnDisk so the two can be compared directly. The arrays are fresh
    /// copies, so a result taken before an action keeps the old entries. Parts are reduced to their
    /// counts, and a differing TurretFlag_ goes unnoticed in such a comparison.
    /// </summary>
    public (GameInfoS Wallet, int[] Parts, Turret_InfoB[] Turrets) InMemory() =>
        (GameInfo, TurretPart_Info_Cnt.Select(p => p.PartCnt_).ToArray(), TIB.ToArray());

    public void Dispose() => Menu.Dispose();

    /// <summary>
    /// The icon sits on a child object and the arrow is another child, so each has a rotation of
    /// its own that tests can read without the cell itself being turned.
    /// </summary>
    private static SceneObject SlotCell()
    {
        var icon = new Picture();
        var o = new SceneObject("cell").WithChildren(new SceneObject("icon").With(icon));
        var arrow = new SceneObject("arrow");
        var sel = new SceneObject("sel");
        var name = new Label();
        var number = new Label();
        var flag = new SceneObject("flag");
        o.WithChildren(arrow, sel, new SceneObject("name").With(name), new SceneObject("number").With(number), flag);
        return o.With(new ClsTurretBatch { ImgArrow = arrow, ShipPartsIcon = icon, ImgSel = sel, ShipPartsName_ = name, ShipPartsLevel_ = number, ImgFlag = flag });
    }

    private static SceneObject HaveCell()
    {
        var icon = new Picture();
        var sel = new SceneObject("sel");
        var number = new Label();
        return new SceneObject("cell").WithChildren(new SceneObject("icon").With(icon), sel, new SceneObject("number").With(number))
            .With(new ClsTurretHave { ImgIcon = icon, ImgSel = sel, TxtLevel_ = number });
    }
}
