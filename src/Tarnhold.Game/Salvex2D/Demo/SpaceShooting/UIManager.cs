/*
 * Draws the state that callers push in through the Update methods; it has no frame loop of its
 * own. Most updates go through ShownInGame, which hides the part and ends the call while
 * SpaceShooterLibs.ShowGameUI is off, whereas the hit flash, boss gauge and game-over panel skip
 * that test. Parts are looked up by name through a cache, and text that is refreshed often is
 * compared first and rewritten only on change. CreateSkillSlot must have run before
 * UpdateSkillSlotInfo has anything to fill.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;

namespace Salvex2DNameSpace;

/// <summary>
/// The demo's display: hearts, score, stage, boss countdown and gauge, the red flash of a hit, the skill slots
/// and the game-over panel. Most of it shows only while a game runs outside the test bench.
/// </summary>
public sealed class UIManager : Component
{
    private const int MostHearts = 20;
    /// <summary>
    /// Width of the bar at a life fraction of 1.
    /// </summary>
    private const float BossGaugeWidth = 1000;
    private const float FlashAlpha = 0.2f;

    private static readonly Color Highest = new(255, 235, 4);
    private static readonly Color Cooling = new(128, 128, 128);

    /// <summary>
    /// Shared by the skill slots in turn, so it must be cleared before each one.
    /// </summary>
    private readonly StringBuilder text = new();
    /// <summary>
    /// Keyed by slot object and rebuilt with the slots, which spares two lookups by name per slot
    /// on each refresh.
    /// </summary>
    private readonly Dictionary<SceneObject, (Picture Icon, Label Text)> slotParts = [];
    private readonly Dictionary<string, SceneObject> parts = new(StringComparer.Ordinal);
    private Label? scoreLabel;
    private Picture? flash;
    private Label? bossTimeLabel;

    // The countdown is asked for every frame: its text is rebuilt only when what it says changes.
    private (int Seconds, bool Awake)? bossTimeShown;

    public required Sprite FullHeart { get; init; }

    public required Sprite EmptyHeart { get; init; }

    /// <summary>One slot, with children "Icon" (a picture) and "Text" (a label).</summary>
    public required Template SkillSlot { get; init; }

    public required Template StageClearText { get; init; }

    /// <summary>With children "GameOverText", "RestartButton" and "MenuButton".</summary>
    public required Template GameOverUI { get; init; }

    /// <summary>
    /// The latest banner, which may already have gone; check IsAlive before using it.
    /// </summary>
    public StageClearTextTimer? currStageClearText;
    public float lastBossLife;
    public SceneObject? BossLife;
    public SceneObject? BossHPGauge;

    protected override void OnCreated()
    {
        var values = SpaceShooterLibs.GetDefaultValues(World);
        // The first display to register stays; a later one does not replace it.
        values.UIManager ??= this;
    }

    protected override void OnFirstFrame() => Part("Menu").SetActive(true);

    public void UpdateLife(float currLife, float maxLife, float scale)
    {
        if (ShownInGame("Life") is not { } life) return;
        // Caps the row at MostHearts, however large the maximum life is.
        var n = Math.Min(MostHearts, maxLife);
        var w = FullHeart.Width;
        Salvex2DLibs.DestroyChildren(life, immediate: false);
        for (var i = 0; i < n; i++)
        {
            var heart = new SceneObject("life" + (i + 1).ToString(CultureInfo.InvariantCulture))
                .With(new Picture { Sprite = i < currLife ? FullHeart : EmptyHeart, Size = FullHeart.Size, BlocksPointer = false });
            // Centres the row on the part: three hearts 32 wide at scale 1 stand at -32, 0 and 32.
            heart.LocalPosition = new Vector3(w * scale * i - w * scale * (n - 1) * 0.5f, 0, 0);
            heart.LocalScale = new Vector2(scale, scale);
            World.Spawn(heart, life);
        }
    }

    public void PlayDamagedEffect()
    {
        var picture = Flash();
        picture.Color = picture.Color.WithAlpha(FlashAlpha);
    }

    public void UpdateDamagedEffect(bool isGameOver)
    {
        // After the game is over the flash stays at the strength it had.
        if (isGameOver) return;
        var picture = Flash();
        if (picture.Color.A == 0) return;
        // Alpha falls by the frame's time, so a flash from 0.2 is gone after about 0.2 units of
        // game time; the floor of 0 keeps a long frame from going negative.
        picture.Color = picture.Color.WithAlpha(Math.Max(0, picture.Color.Alpha - World.Time.Delta));
    }

    private Picture Flash() => flash ??= Part("DamagedEffect").Require<Picture>();

    public void UpdateScore(int score, int accumulatedScore)
    {
        if (ShownInGame("Score") is not { } part) return;
        scoreLabel ??= part.Require<Label>();
        scoreLabel.Text = "Score: " + score.ToString(CultureInfo.InvariantCulture) + " / " + accumulatedScore.ToString(CultureInfo.InvariantCulture);
    }

    public void UpdateStageLevel(int stageLevel)
    {
        if (ShownInGame("StageText") is not { } part) return;
        var level = stageLevel.ToString(CultureInfo.InvariantCulture);
        part.Require<Label>().Text = "Stage Level " + level;
        var banner = World.Spawn(StageClearText, Object);
        // Kept so that ShowGameoverUI can remove a banner that is still on screen.
        currStageClearText = banner.Require<StageClearTextTimer>();
        currStageClearText.SetStage(stageLevel);
    }

    public void UpdateBossTimeText(float remainedTime, bool isBossAwaken)
    {
        if (ShownInGame("BossTimeText") is not { } part) return;
        // The cast cuts the fraction off, so 12.9 reads as 12 and the text changes once per whole
        // second.
        var shown = ((int)remainedTime, isBossAwaken);
        // The remembered value starts as null, which equals no pair, so the first call that gets
        // here writes the text.
        if (bossTimeShown == shown) return;
        bossTimeShown = shown;
        bossTimeLabel ??= part.Require<Label>();
        bossTimeLabel.Text = isBossAwaken
            ? "The boss is awaken!!!!"
            : "Stage boss in " + shown.Item1.ToString(CultureInfo.InvariantCulture) + " sec";
    }

    public void UpdateBossLifeGauge(float lifePrecentage)
    {
        BossLife ??= Part("BossLife");
        // Exact comparison is enough here: it only skips work when the caller passes the same
        // value again.
        if (lifePrecentage == lastBossLife) return;
        lastBossLife = lifePrecentage;
        var shown = lifePrecentage > 0;
        BossLife.SetActive(shown);
        // With no life left the gauge is hidden and its bar keeps the old width; the next positive
        // value sets it anew.
        if (!shown) return;
        BossHPGauge ??= BossLife.Find("BossHPGauge")!;
        var bar = BossHPGauge.Require<Picture>();
        // Only the width follows life: 0.25 gives 250, and the height stays as built.
        bar.Size = new Vector2(lifePrecentage * BossGaugeWidth, bar.Size.Y);
    }

    public void CreateSkillSlot(List<CSkill> skills)
    {
        if (ShownInGame("SkillPanel") is not { } panel) return;
        // The old slots go at once, and slotParts is cleared with them so that it holds no entries
        // for dead objects.
        Salvex2DLibs.DestroyChildren(panel, immediate: true);
        slotParts.Clear();
        var w = Widget.SizeOf(SkillSlot.Prototype)?.X ?? 0;
        for (var k = 0; k < skills.Count; k++)
        {
            var skill = skills[k];
            var slot = World.Spawn(SkillSlot, panel);
            slot.Name = "Skill_" + skill.Id.ToString(CultureInfo.InvariantCulture);
            // Laid out across; the template keeps its own height.
            slot.LocalPosition = new Vector3(w * k - w * (skills.Count - 1) * 0.5f, slot.LocalPosition.Y, 0);
            // The link back from the skill is how UpdateSkillSlotInfo finds the slot to write to.
            skill.SkillSlot = slot;
            var parts = (slot.Find("Icon")!.Require<Picture>(), slot.Find("Text")!.Require<Label>());
            slotParts[slot] = parts;
            parts.Item1.Sprite = skill.SkillImage;
        }
        UpdateSkillSlotInfo(skills);
    }

    public void UpdateSkillSlotInfo(List<CSkill> skills)
    {
        foreach (var skill in skills)
        {
            // Skips skills that have no living slot made here, such as when the panel was hidden
            // as CreateSkillSlot ran.
            if (skill.SkillSlot is not { IsAlive: true } slot || !slotParts.TryGetValue(slot, out var parts)) continue;
            var (icon, label) = parts;
            text.Clear();
            if (skill.SkillType == ESKillType.Passive)
            {
                text.Append("Level: ").Append(skill.CurrLevel).Append('\n');
                // At the top level there is no next step to buy, so the cost gives way to a note
                // and the icon is tinted.
                if (skill.CurrLevel == skill.MaxLevel)
                {
                    text.Append("Max Level\n");
                    icon.Color = Highest;
                }
                else
                {
                    text.Append("Cost: ").Append(skill.GetCost()).Append('\n');
                }
            }
            else if (skill.SkillType == ESKillType.Active)
            {
                // Adding 0.99 before the cut rounds up, so 2.3 shows as 3 and a time just above
                // zero does not normally read as 0 too early; exactly 0 stays 0.
                text.Append("DueTime: ").Append((int)(skill.RemainedDurationTime + 0.99f)).Append('\n');
                text.Append("CoolTime: ").Append((int)(skill.RemainedCoolTime + 0.99f)).Append('\n');
                if (skill.RemainedCoolTime <= 0) icon.Color = Color.White;
                else if (skill.IsSkillActived) icon.Color = Cooling;
            }
            text.Append("HotKey: ").Append(skill.Hotkey.ToUpperInvariant());
            // Rewritten every frame: a new string only when the words changed.
            if (!Same(label.Text, text)) label.Text = text.ToString();
        }
    }

    public void ShowGameoverUI(int scoreRank)
    {
        // The flag is static and outlives the scene, so it is lowered here; only the restart
        // button raises it again, while the menu button reloads with it still false.
        SpaceShooterLibs.RestartGame = false;
        if (currStageClearText is { IsAlive: true } banner) banner.DestroyText();
        var panel = World.Spawn(GameOverUI, Object);
        var total = SpaceShooterLibs.GetGameSystem(World).Require<ScoreManager>().GetAccumulatedScore();
        var words = "GAME OVER\nYOUR SCORE: " + total.ToString(CultureInfo.InvariantCulture);
        // A rank of 0 or less means the score made no rank, and the line is left out.
        if (scoreRank > 0) words += "\n<NEW SCORE!! RANK: " + scoreRank.ToString(CultureInfo.InvariantCulture) + ">";
        panel.Find("GameOverText")!.Require<Label>().Text = words;
        panel.Find("RestartButton")!.Require<Button>().Clicked += () =>
        {
            ReloadScene();
            SpaceShooterLibs.RestartGame = true;
        };
        panel.Find("MenuButton")!.Require<Button>().Clicked += ReloadScene;
    }

    private void ReloadScene() => World.LoadScene(Object.Scene!.Name);

    // Found once each: several parts are asked for every frame.
    private SceneObject Part(string name)
    {
        // A cached part that has since been destroyed is looked up again, and a part that cannot
        // be found throws instead of failing later.
        if (parts.TryGetValue(name, out var part) && part.IsAlive) return part;
        part = Object.Find(name) ?? throw new InvalidOperationException("The display has no " + name + ".");
        parts[name] = part;
        return part;
    }

    /// <summary>The part when a game shows its display; otherwise the part is hidden and there is nothing to do.</summary>
    private SceneObject? ShownInGame(string name)
    {
        var part = Part(name);
        var shown = SpaceShooterLibs.ShowGameUI;
        // Visibility is set on every call, so a change of ShowGameUI reaches a part only with its
        // next update.
        part.SetActive(shown);
        return shown ? part : null;
    }

    /// <summary>
    /// Compares character by character so that the builder need not be turned into a string first.
    /// </summary>
    private static bool Same(string a, StringBuilder b)
    {
        if (a.Length != b.Length) return false;
        for (var i = 0; i < a.Length; i++)
        {
            if (a[i] != b[i]) return false;
        }
        return true;
    }
}
