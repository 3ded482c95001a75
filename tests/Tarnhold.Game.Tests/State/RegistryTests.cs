/*
 * Checks the lookups that turn a number into a sprite or template, and what happens when a second
 * registry enters the scene. The fixtures name each asset by its array index, so an expected name
 * such as "turret12" states which element was picked. Numbers outside the arrays must give a fixed
 * fallback and never throw. The last test needs a loaded scene and a step, since only then do the
 * registries compete for the static instance.
 */
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Tests.State;

/// <summary>
/// Both registries publish a static instance, so these tests take turns with the others of the
/// collection.
/// </summary>
[Collection(GameState.Name)]
public sealed class RegistryTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    private Sprite[] Sprites(string prefix, int count) =>
        [.. Enumerable.Range(0, count).Select(i => stage.Sprite(prefix + i))];

    private static Template[] Templates(string prefix, int count) =>
        [.. Enumerable.Range(0, count).Select(i => new Template(prefix + i, () => new SceneObject("part")))];

    /// <summary>
    /// The sizes set the limits tested below: 60 turrets make 59 the last valid index, 7 resource
    /// sprites make it 6, and 3 icons make it 2. Changing a size moves the expected fallbacks.
    /// </summary>
    private ClsSpr MenuRegistry() => new()
    {
        pfbTurretImg = Templates("img", 60),
        pfbTurrets = Templates("turret", 60),
        SprTurret = Sprites("turret", 60),
        SprTurretEmpty = stage.Sprite("empty"),
        SprRes = Sprites("res", 7),
        GOUIcon = Templates("icon", 3),
    };

    /// <summary>
    /// Codes are read digit by digit from the left. 43 is a 4 followed by 3, so index 3 + (3 - 1) =
    /// 5 gives "res5", and 431 gives the same because its third digit is ignored. 512 is a 5
    /// followed by 12, hence "turret12", while 5123 leaves 123, past the last turret, hence
    /// "empty". A minus sign rules the digits out: -41 gives "res0", not "res3".
    /// </summary>
    [Theory]
    // Money and the diamonds; 0, negatives and longer codes of 1 to 3 give money.
    [InlineData(nameof(ClsSpr.GetResSprite), 1, "res0")]
    [InlineData(nameof(ClsSpr.GetResSprite), 2, "res1")]
    [InlineData(nameof(ClsSpr.GetResSprite), 3, "res2")]
    [InlineData(nameof(ClsSpr.GetResSprite), 0, "res0")]
    [InlineData(nameof(ClsSpr.GetResSprite), -5, "res0")]
    [InlineData(nameof(ClsSpr.GetResSprite), -41, "res0")]
    [InlineData(nameof(ClsSpr.GetResSprite), 12, "res0")]
    [InlineData(nameof(ClsSpr.GetResSprite), 33, "res0")]
    // Power stones by the second digit; any other digit, the first grade.
    [InlineData(nameof(ClsSpr.GetResSprite), 41, "res3")]
    [InlineData(nameof(ClsSpr.GetResSprite), 42, "res4")]
    [InlineData(nameof(ClsSpr.GetResSprite), 43, "res5")]
    [InlineData(nameof(ClsSpr.GetResSprite), 44, "res6")]
    [InlineData(nameof(ClsSpr.GetResSprite), 40, "res3")]
    [InlineData(nameof(ClsSpr.GetResSprite), 47, "res3")]
    [InlineData(nameof(ClsSpr.GetResSprite), 49, "res3")]
    [InlineData(nameof(ClsSpr.GetResSprite), 431, "res5")]
    // Turret parts by the digits after the 5.
    [InlineData(nameof(ClsSpr.GetResSprite), 50, "turret0")]
    [InlineData(nameof(ClsSpr.GetResSprite), 500, "turret0")]
    [InlineData(nameof(ClsSpr.GetResSprite), 512, "turret12")]
    [InlineData(nameof(ClsSpr.GetResSprite), 559, "turret59")]
    [InlineData(nameof(ClsSpr.GetResSprite), 560, "empty")]
    [InlineData(nameof(ClsSpr.GetResSprite), 5123, "empty")]
    [InlineData(nameof(ClsSpr.GetResSprite), 599999999, "empty")]
    // Other leading digits; 4 and 5 alone name no reward and give the default.
    [InlineData(nameof(ClsSpr.GetResSprite), 61, "res0")]
    [InlineData(nameof(ClsSpr.GetResSprite), 999, "res0")]
    [InlineData(nameof(ClsSpr.GetResSprite), 4, "res0")]
    [InlineData(nameof(ClsSpr.GetResSprite), 5, "res0")]
    [InlineData(nameof(ClsSpr.GetTurretSprite), 0, "turret0")]
    [InlineData(nameof(ClsSpr.GetTurretSprite), 59, "turret59")]
    [InlineData(nameof(ClsSpr.GetTurretSprite), -1, "empty")]
    [InlineData(nameof(ClsSpr.GetTurretSprite), 60, "empty")]
    [InlineData(nameof(ClsSpr.GetResSpriteSub), 6, "res6")]
    [InlineData(nameof(ClsSpr.GetResSpriteSub), 7, "res0")]
    [InlineData(nameof(ClsSpr.GetResSpriteSub), -1, "res0")]
    [InlineData(nameof(ClsSpr.GetResSpriteSub), int.MinValue, "res0")]
    public void Sprite_lookups_picture_every_number_with_a_fixed_fallback(string lookup, int kind, string sprite)
    {
        var spr = MenuRegistry();
        // Attributes can carry only constants, so the rows name the method and this switch binds
        // it. GetResSpriteSub is the default arm, so a row for any further lookup needs an arm of
        // its own or it would test the wrong method.
        Func<int, Sprite> find = lookup switch
        {
            nameof(ClsSpr.GetResSprite) => spr.GetResSprite,
            nameof(ClsSpr.GetTurretSprite) => spr.GetTurretSprite,
            _ => spr.GetResSpriteSub,
        };
        Assert.Equal(sprite, find(kind).Name);
    }

    /// <summary>
    /// The arrays differ in length (3 icons, 3 zombies, 2 and 1 bosses), so one number can be valid
    /// for some and not for others: 2 gives "zombie2" but falls back to "boss1_0".
    /// </summary>
    [Theory]
    [InlineData(0, "icon0", "zombie0", "boss1_0", "boss2_0")]
    [InlineData(1, "icon1", "zombie1", "boss1_1", "boss2_0")]
    [InlineData(2, "icon2", "zombie2", "boss1_0", "boss2_0")]
    [InlineData(3, "icon0", "zombie0", "boss1_0", "boss2_0")]
    [InlineData(-1, "icon0", "zombie0", "boss1_0", "boss2_0")]
    public void Template_lookups_give_the_first_template_out_of_range(int kind, string icon, string zombie, string boss1, string boss2)
    {
        // This registry is never put in a scene; the template lookups need only the filled arrays.
        var play = new ClsSprPlay { PfbZombi = Templates("zombie", 3), PfbBoss1 = Templates("boss1_", 2), PfbBoss2 = Templates("boss2_", 1) };
        // Comparing tuples shows all four names in one failure message.
        Assert.Equal(
            (icon, zombie, boss1, boss2),
            (MenuRegistry().GetGOUIcon(kind).Name, play.GetZombiPfb(kind).Name, play.GetBoss1Pfb(kind).Name, play.GetBoss2Pfb(kind).Name));
    }

    [Fact]
    public void A_second_registry_destroys_its_own_object_and_the_first_stays_the_instance()
    {
        ClsSpr first = MenuRegistry(), second = MenuRegistry();
        var play1 = new ClsSprPlay { PfbZombi = Templates("z", 1), PfbBoss1 = Templates("a", 1), PfbBoss2 = Templates("b", 1) };
        var play2 = new ClsSprPlay { PfbZombi = Templates("z", 1), PfbBoss1 = Templates("a", 1), PfbBoss2 = Templates("b", 1) };
        // Order matters: in each pair the object listed first is the one expected to become the
        // instance.
        stage.Load("Menu",
            new SceneObject("Spr").With(first), new SceneObject("Spr2").With(second),
            new SceneObject("SprPlay").With(play1), new SceneObject("SprPlay2").With(play2));
        stage.Step();

        Assert.Same(first, ClsSpr.instance);
        Assert.Same(play1, ClsSprPlay.instance);
        // The loser is destroyed, unlike a second pool, which stays alive.
        Assert.False(second.IsAlive);
        Assert.False(play2.IsAlive);
    }
}
