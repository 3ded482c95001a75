using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Common;

namespace Tarnhold.Game.State;

/// <summary>The battle's zombie and boss templates by kind; a kind out of range gives the first template.</summary>
public sealed class ClsSprPlay : Component
{
    public static ClsSprPlay? instance { get => Singleton.Live(field); private set; }

    public required Template[] PfbZombi { get; init; }

    public required Template[] PfbBoss1 { get; init; }

    public required Template[] PfbBoss2 { get; init; }

    protected override void OnCreated()
    {
        if (Singleton.Claim(instance, this)) instance = this;
    }

    public Template GetZombiPfb(int Kind_) => ClsSpr.At(PfbZombi, Kind_, PfbZombi[0]);

    public Template GetBoss1Pfb(int Kind_) => ClsSpr.At(PfbBoss1, Kind_, PfbBoss1[0]);

    public Template GetBoss2Pfb(int Kind_) => ClsSpr.At(PfbBoss2, Kind_, PfbBoss2[0]);
}
