/*
 * Builds the sail scene's training panel: a title, a close button and five cells in a column. Each
 * cell joins a picture, a button and a ClsTraning that holds its label and icon, and is both
 * stored in the ship manager's TraningList and made a child of the panel. A click goes through
 * act, which calls Train with that cell.
 */
using System.Globalization;
using System.Numerics;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Menus;
using Tarnhold.Game.Sail;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Sail;

public static partial class SailScene
{
    private static readonly Caption TrainingTitle = new("TRAINING", "훈련");
    private static readonly Caption LockedWave = new("Locked", "잠김");

    /// <summary>The training list: five wave cells that the ship manager collects; an open one starts a training flight.</summary>
    private static SceneObject TrainingScreen(ClsShipMgr ship, Action<Action<SailPanels>> act)
    {
        var cells = new SceneObject[5];
        for (var k = 0; k < cells.Length; k++)
        {
            var size = new Vector2(1000, 200);
            var picture = new Picture { Sprite = Art(Look.Quiet.Sprite), Size = size, BlocksPointer = true };
            var button = new Button { Size = size, Style = Look.Quiet.Style, Target = picture };
            var icon = Image("Icon", "sail-pick-levelup", new Vector2(120, 120));
            var name = Words("TraningName_", "", Metrics.ButtonText, new Vector2(700, 90), Palette.Text, bold: true);
            var cell = new ClsTraning
            {
                TraningName_ = name.Require<Label>(),
                Icon = icon.Require<Picture>(),
                Sicon_ = [Art("sail-pick-levelup"), Art("icon_lock")],
            };
            // The cell is declared inside the loop body, so each handler keeps its own; capturing
            // k instead would give 5 to them all.
            button.Clicked += () => act(p => p.Train(cell));
            // Centres step down by 230 from 380 to -540, which leaves 30 between cells 200 high.
            cells[k] = new SceneObject("Traning" + k.ToString(CultureInfo.InvariantCulture)).With(picture).With(button).With(cell)
                .WithChildren(icon.At(-380, 0), name.At(60, 0)).At(0, 380 - 230 * k);
            ship.TraningList[k] = cells[k];
        }
        return Panel("PanTraningList", new Vector2(1200, 1500),
            Text("Title", TrainingTitle, Metrics.TitleText * 0.8f, new Vector2(600, 110), Palette.Text, bold: true).At(-200, 640),
            CloseButton(act).At(400, 640)).WithChildren(cells).At(0, 100);
    }
}
