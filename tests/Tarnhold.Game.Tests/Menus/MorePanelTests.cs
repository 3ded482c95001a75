/*
 * Shows that a panel passed in as an extra is hidden by the manager's first frame and by later
 * page changes, exactly like the fixed ones.
 */
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Tests.Menus;

/// <summary>A panel that the menu scene adds to the manager's set, opened over another one as a sub-page would be.</summary>
[Collection(GameState.Name)]
public sealed class MorePanelTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the panel exists when the rig
    /// receives it.
    /// </summary>
    private readonly SceneObject added = new("PanAdded");
    private readonly MenuPanels menu;

    public MorePanelTests() => menu = new MenuPanels(morePanels: [added]);

    public void Dispose() => menu.Dispose();

    [Fact]
    public void An_added_panel_starts_hidden_and_closes_with_every_tab_and_the_way_home()
    {
        Assert.Equal("PanBG PanInfo PanPlayerInfo1 PanMenu PanPopup BtnGamePlay", menu.Shown);

        // Settings is open beneath the added panel, so the next tab has to close two at once.
        menu.Menu.MenuSetClick();
        added.SetActive(true);
        menu.Menu.MenuBatchClick();
        Assert.Equal("PanBG PanInfo PanPlayerInfo1 PanMenu PanBatch PanPopup", menu.Shown);

        added.SetActive(true);
        menu.Menu.GoToMenu();
        Assert.Equal("PanBG PanInfo PanPlayerInfo1 PanMenu PanPopup BtnGamePlay", menu.Shown);
        Assert.Equal(100, ClsData.G_LevelMode);
    }
}
