using System.Numerics;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Menus;
using Tarnhold.Game.Sail;
using Tarnhold.Game.State;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Sail;

/// <summary>
/// The sail menu's own screens: the ship, the items, the advert tiles, the exchange, the help pages and the
/// training list, reached from the menu's lower bar. The ship and advert files are read when the scene is made,
/// before any of these screens can write them; the item screen reads its own.
/// </summary>
public sealed class SailPanels : Component
{
    public required SailFlow Flow { get; init; }
    public required ObjectMgr Mgr { get; init; }
    public required ClsShipMgr Ship { get; init; }
    public required ClsADMgr Ads { get; init; }
    public required SceneObject PanShip { get; init; }
    public required SceneObject ShipDetail { get; init; }
    public required SceneObject ShipHint { get; init; }
    public required Button LevelUp { get; init; }
    public required SceneObject PanItem { get; init; }
    public required SceneObject PanHelp { get; init; }
    public required SceneObject PanTraining { get; init; }

    /// <summary>The exchange's trade tiles; the chosen one is marked.</summary>
    public required (int Kind, Button Button)[] Trades { get; init; }

    /// <summary>What a locked training cell says.</summary>
    public required Caption Locked { get; init; }

    /// <summary>The items' names by item number; the cells are made from one template.</summary>
    public required Caption[] ItemNames { get; init; }

    private bool itemsNamed;

    protected override void OnCreated()
    {
        Ship.FileLstShipPartsDataLoad();
        Ship.FileLstWeaponDataLoad();
        Ads.FileADInfoLoad();
        Ship.SetTraningScript();
    }

    protected override void OnFirstFrame()
    {
        // One open wave to fly; the later ones wait behind the lock.
        var korean = ClsData.PlaySetting.LangSelect == 1;
        for (var k = 0; k < Ship.LstTraningScript.Length; k++)
        {
            if (Ship.LstTraningScript[k] is not { } cell) continue;
            if (k > 0 && cell.TraningName_ is { } name) name.Text = Locked.In(korean);
            cell.SetTraningInit(k == 0 ? 1 : 2, k + 1);
        }
    }

    protected override void OnFrame()
    {
        if (!itemsNamed) NameItems();
        if (ClsExchMgr.instance is { } exch)
        {
            foreach (var (kind, button) in Trades) button.Checked = exch.ExchKind_ == kind;
        }
        if (!PanShip.ActiveSelf) return;
        var chosen = Ship.IntShipPartsIdx;
        ShipDetail.SetActive(chosen >= 0);
        ShipHint.SetActive(chosen < 0);
        // Here a slot levels its weapon and the energy part itself; the other parts only show their figures.
        LevelUp.Interactable = chosen == ClsShipMgr.EnergyPart
            || (chosen is >= 0 and < ClsShipMgr.Slots && Ship.LstShipPartsData[chosen].WeaponIdx >= 0);
        // A price of no kind (an empty slot's first, most parts' second) shows neither icon nor amount: a picture
        // without a sprite would draw as a plain white box.
        ShowPrice(Ship.ImgDetailCondIcon1, Ship.txtDetailCond1);
        ShowPrice(Ship.ImgDetailCondIcon2, Ship.txtDetailCond2);
    }

    private static void ShowPrice(Picture? icon, Label? amount)
    {
        var priced = icon?.Sprite is not null;
        if (icon is not null) icon.Enabled = priced;
        if (amount is not null) amount.Enabled = priced;
    }

    /// <summary>The weapon list shows the weapons as they are now.</summary>
    public void OpenWeapons()
    {
        Mgr.OpenWeaponList();
        Ship.CreateWeapon();
    }

    public void OpenShip()
    {
        Open(PanShip);
        // The ship screen opens on its parts, whatever the weapon list was left as.
        Mgr.CloseWeaponList();
        Ship.CreateShipParts();
        Ship.CreateWeapon();
        ClsData.G_LevelMode = 200;
    }

    /// <summary>The detail panel's button: a slot levels its weapon, the energy part itself.</summary>
    public void LevelUpChosen()
    {
        var chosen = Ship.IntShipPartsIdx;
        if (chosen is >= 0 and < ClsShipMgr.Slots) Ship.ShipPartsLevelUPSub1(chosen);
        else Ship.ShipPartsLevelUP();
    }

    public void OpenAdverts()
    {
        Flow.Menu.SetActive(false);
        Mgr.MenuAdClick();
    }

    public void OpenExchange()
    {
        Flow.Menu.SetActive(false);
        Mgr.MenuExchClick();
    }

    public void OpenItems() => Open(PanItem);

    public void OpenHelp()
    {
        Open(PanHelp);
        ClsPlayHelp.instance?.ShowImg1();
    }

    public void OpenTraining() => Open(PanTraining);

    /// <summary>An open training cell starts the training flight.</summary>
    public void Train(ClsTraning cell)
    {
        cell.OnClick();
        if (cell.Kind != 1) return;
        Close();
        Flow.PlayTraining();
    }

    /// <summary>Every close button of these screens: back to the menu.</summary>
    public void Close()
    {
        foreach (var panel in new[] { PanShip, PanItem, PanHelp, PanTraining, Mgr.PanAD, Mgr.PanExch, Mgr.PanWeaponList })
        {
            panel?.SetActive(false);
        }
        Flow.ClosePanels();
    }

    private void Open(SceneObject panel)
    {
        Flow.Menu.SetActive(false);
        Mgr.BtnDisable();
        panel.SetActive(true);
    }

    private void NameItems()
    {
        var items = ClsItemCreate.instance;
        if (items is null || items.LstItemScript.Count < ItemNames.Length) return;
        var korean = ClsData.PlaySetting.LangSelect == 1;
        foreach (var cell in items.LstItemScript)
        {
            if (cell.NKind >= 0 && cell.NKind < ItemNames.Length && cell.Object.Find("Name")?.Get<Label>() is { } name)
            {
                name.Text = ItemNames[cell.NKind].In(korean);
                if (cell.Object.Find("CondIcon")?.Get<Picture>() is { } icon) icon.Sprite = Art(cell.NCondKind == 3 ? "icon_dia2" : "icon_dia1");
                cell.Object.Name = "Item" + cell.NKind.ToString(System.Globalization.CultureInfo.InvariantCulture);
            }
        }
        itemsNamed = true;
    }
}

public static partial class SailScene
{
    private static readonly Caption CloseWord = new("Close", "닫기");
    private static readonly Caption ShipCaption = new("Ship", "우주선");
    private static readonly Caption ItemsCaption = new("Items", "아이템");
    private static readonly Caption AdvertsCaption = new("Rewards", "보상");
    private static readonly Caption ExchangeCaption = new("Exchange", "교환소");
    private static readonly Caption HelpCaption = new("Help", "도움말");

    /// <summary>The sail menu's lower bar and the screens it opens, joined to the scene's menu and manager.</summary>
    private static void AddPanels(Scene scene, Screens ui, ObjectMgr mgr, ClsShipMgr ship, SailFlow flow)
    {
        SailPanels? panels = null;
        void Do(Action<SailPanels> call)
        {
            if (panels is not null) call(panels);
        }

        var shipScreen = ShipScreen(ship, mgr, Do);
        var ads = new ClsADMgr();
        var adverts = AdvertScreen(ads, Do);
        var exchange = ExchangeScreen(Do, scene.World.Culture, ui.Hub);
        var items = ItemScreen(Do);
        var help = HelpScreen(Do);
        var training = TrainingScreen(ship, Do);
        (mgr.PanShip, mgr.PanAD, mgr.PanExch, mgr.PanWeaponList, mgr.PanTraningList) =
            (shipScreen.Panel, adverts, exchange.Panel, shipScreen.WeaponList, training);

        var bar = Group("SailMenuBar",
            BarButton("BtnShip", ShipCaption, () => Do(p => p.OpenShip())).At(-552, 0),
            BarButton("BtnItem", ItemsCaption, () => Do(p => p.OpenItems())).At(-276, 0),
            BarButton("BtnAD", AdvertsCaption, () => Do(p => p.OpenAdverts())).At(0, 0),
            BarButton("BtnExch", ExchangeCaption, () => Do(p => p.OpenExchange())).At(276, 0),
            BarButton("BtnHelp", HelpCaption, () => Do(p => p.OpenHelp())).At(552, 0)).At(0, -960);
        ui.Menu.WithChildren(bar);
        ui.Canvas.WithChildren(shipScreen.Panel.Hidden(), items.Panel.Hidden(), adverts.Hidden(), exchange.Panel.Hidden(),
            help.Panel.Hidden(), training.Hidden());
        // The weapon list lies over the ship screen and goes with it.
        shipScreen.Panel.WithChildren(shipScreen.WeaponList.Hidden());
        flow.ShowTrainingList = () => Do(p => p.OpenTraining());

        panels = new SailPanels
        {
            Flow = flow,
            Mgr = mgr,
            Ship = ship,
            Ads = ads,
            PanShip = shipScreen.Panel,
            ShipDetail = shipScreen.Detail,
            ShipHint = shipScreen.Hint,
            LevelUp = shipScreen.LevelUp,
            PanItem = items.Panel,
            PanHelp = help.Panel,
            PanTraining = training,
            ItemNames = ItemNames,
            Locked = LockedWave,
            Trades = exchange.Tiles,
        };
        scene.Add(new SceneObject("SailPanels")
            .With(new PromoAD())
            .With(ads)
            .With(exchange.Manager)
            .With(items.Manager)
            .With(help.Manager)
            .With(new ClsGameInfo { LblRoadKillCount = ui.RoadKillCount })
            .With(panels));
    }

    private static SceneObject BarButton(string name, Caption caption, Action onClick)
    {
        var button = Button(name, caption, onClick, Look.Quiet, new Vector2(264, 190));
        // Five abreast: one smaller caption size for all, the one the longest word fits at, on one line.
        var label = button.Find("Caption")!.Require<Label>();
        label.FontSize = Metrics.SmallText;
        label.Wrap = false;
        return button;
    }

    private static SceneObject CloseButton(Action<Action<SailPanels>> act) =>
        Button("BtnClose", CloseWord, () => act(p => p.Close()), Look.Quiet, new Vector2(300, 130));
}
