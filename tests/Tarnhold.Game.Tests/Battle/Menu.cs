using Tarnhold.Engine.Platform;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Battle;
using Tarnhold.Game.Progression;
using Tarnhold.Game.State;
using Tarnhold.Game.Tests.Progression;
using Tarnhold.Game.Tests.State;
using Tarnhold.Game.Tests.Turrets;
using Tarnhold.Game.Turrets;

namespace Tarnhold.Game.Tests.Battle;

/// <summary>
/// The rule managers of the menu and battle scenes on a fresh data folder, with no bonus of any kind: core rate 0,
/// no skill bought, no turret set complete. Shipped files are whatever <see cref="Shipped"/> holds.
/// </summary>
internal sealed class Menu : IDisposable
{
    public Menu(Action<SaveFolder>? beforeStart = null)
    {
        Folder = new SaveFolder();
        beforeStart?.Invoke(Folder);
        World.Assets = Shipped;
        World.RegisterScene("Menu", s => s.Add(new SceneObject("managers")
            .With(new ClsLang()).WithSkills().WithSets().WithCatalogue().With(new ClsWaveDataSet())
            .With(Display.BattleRig.CurveOnly()).With(CatalogueRig.Pictures(World))));
        World.LoadSceneNow("Menu");
    }

    public SaveFolder Folder { get; }

    public World World => Folder.World;

    public Files Shipped { get; } = new();

    public static ClsWaveDataSet Waves => ClsWaveDataSet.instance!;

    public static ClsSkillMgr Skills => ClsSkillMgr.instance!;

    public static ClsCoreInfoMgr Sets => ClsCoreInfoMgr.instance!;

    /// <summary>Gives passive kind k a bonus of v percent, bought in the money list.</summary>
    public static void Skill(int kind, float value)
    {
        var s = Skills.LstSkill1Data[kind];
        s.Value = value;
        Skills.LstSkill1Data[kind] = s;
    }

    public static void Made(params int[] turrets)
    {
        foreach (var n in turrets) ClsData.TurretPart_Info_Cnt[n].TurretFlag_ = true;
    }

    public void Dispose() => Folder.Dispose();

    /// <summary>Shipped files by path under the assets folder.</summary>
    public sealed class Files : IPackagedAssets
    {
        public Dictionary<string, byte[]> ByPath { get; } = [];

        public byte[]? Read(string path) => ByPath.GetValueOrDefault(path);
    }
}
