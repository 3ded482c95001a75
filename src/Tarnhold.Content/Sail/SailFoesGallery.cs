using System.Numerics;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Sail;

/// <summary>
/// A developer's page of everything the sail mode's foes are made of: every enemy kind and the boss, every shot,
/// the explosions and the hit flash, the three drops and the weapon pick-ups, each named below it. The pieces are
/// shown as they are drawn, their behaviour switched off, over the sail's deep blue.
/// </summary>
public static class SailFoesGallery
{
    public const string Name = "SailFoes";

    // The camera shows 24 units top to bottom: about 107 reference pixels a unit.
    private const float ViewHalfHeight = 12;
    private const float PixelsPerUnit = 2560 / (2 * ViewHalfHeight);

    private static readonly Caption Title = new("SAIL FOES", "항해의 적들");

    public static void Build(Scene scene)
    {
        var aim = new SceneObject("Aim");
        var foes = new SailFoes(aim);
        scene.Add(new SceneObject("Camera").With(new Camera { OrthographicSize = ViewHalfHeight, Background = Color.Hex("#0a1430") }), aim);
        scene.Add(new SceneObject("Nebula").With(new SpriteRenderer { Sprite = Art("glow"), Size = new(26, 26), Color = Color.Hex("#3a4fb8").WithAlpha(0.25f), Blend = BlendMode.Additive, Order = -10 }));

        var captions = new List<SceneObject> { Text("Title", Title, Metrics.TitleText, new Vector2(1200, 120), Palette.Text, bold: true, source: LanguageSource.System).At(0, 1160) };
        var rows = new (Template? Shown, string Sprite, float Size, Caption Name)[][]
        {
            [
                (foes.Raider, "", 0, new("Raider", "약탈선")), (foes.Gunship, "", 0, new("Gunship", "포함")),
                (foes.Dart, "", 0, new("Dart", "침")), (SailFoes.Hunter, "", 0, new("Hunter", "추격자")),
            ],
            [
                (foes.Monster, "", 0, new("Monster", "괴물")), (foes.Warlord, "", 0, new("Warlord", "군주")),
                (null, "sail-boss", 3.4f, new("Mothership", "모선")),
            ],
            [
                (SailFoes.EnemyBullet, "", 0, new("Enemy shot", "적 탄")), (SailFoes.BossBullet, "", 0, new("Boss shot", "보스 탄")),
                (SailShots.Lazer, "", 0, new("Lazer", "레이저")), (SailShots.Rocket, "", 0, new("Rocket", "로켓")),
            ],
            [
                (SailShots.Swirling, "", 0, new("Swirl", "회오리")), (SailShots.Mine, "", 0, new("Mine", "기뢰")),
                (null, "sail-ray", 0, new("Ray", "광선")), (SailFoes.Hit, "", 0, new("Hit", "명중")),
            ],
            [
                (SailFoes.Explosion, "", 0, new("Explosion", "폭발")), (SailFoes.BigExplosion, "", 0, new("Big blast", "대폭발")),
                (SailFoes.RocketBlast, "", 0, new("Rocket blast", "로켓 폭발")), (SailFoes.CoinDrop, "", 0, new("Money", "돈")),
            ],
            [
                (SailFoes.Res1Drop, "", 0, new("Resource", "자원")), (SailFoes.DiaDrop, "", 0, new("Diamond", "다이아")),
                (SailFoes.PickUps[0], "", 0, new("Power up", "강화")), (SailFoes.PickUps[1], "", 0, new("Lazers", "레이저")),
            ],
            [
                (SailFoes.PickUps[2], "", 0, new("Rockets", "로켓")), (SailFoes.PickUps[3], "", 0, new("Swirls", "회오리")),
                (SailFoes.PickUps[4], "", 0, new("Ray", "광선")),
            ],
        };
        for (var r = 0; r < rows.Length; r++)
        {
            var y = 8.6f - r * 2.95f;
            for (var c = 0; c < rows[r].Length; c++)
            {
                var (shown, sprite, size, caption) = rows[r][c];
                var x = -4.2f + c * 2.8f;
                var at = new Vector3(x, y, 0);
                SceneObject specimen;
                if (shown is not null) specimen = Specimen(shown);
                else if (sprite == "sail-ray") specimen = SailShots.Ray();
                else specimen = new SceneObject(sprite).With(new SpriteRenderer { Sprite = Art(sprite), Size = new(size, size), Order = SailFoes.FoeOrder });
                Still(specimen);
                if (sprite == "sail-ray") specimen.LocalScale = new Vector2(1, 0.22f);
                else Fit(specimen);
                specimen.LocalPosition = at;
                scene.Add(specimen);
                captions.Add(Text("Name" + r + "_" + c, caption, Metrics.SmallText, new Vector2(330, 60), Palette.QuietText, bold: true, source: LanguageSource.System)
                    .At(x * PixelsPerUnit, (y - 1.35f) * PixelsPerUnit));
            }
        }
        scene.Add(Screen("Captions", 0, [.. captions]));
    }

    /// <summary>A template's copy as it is drawn; an effect is caught at the height of its bloom.</summary>
    private static SceneObject Specimen(Template template)
    {
        var o = template.Build();
        // A swirling pair is shown spread, as it flies.
        if (o.ChildCount == 2 && o.Get<Tarnhold.Game.Sail.SwirlingProjectileCenter>() is not null)
        {
            o.Child(0).LocalPosition = new Vector3(-0.35f, 0, 0);
            o.Child(1).LocalPosition = new Vector3(0.35f, 0, 0);
        }
        if (o.Get<SailFlash>() is { } flash && o.Get<SpriteRenderer>() is { } sprite)
        {
            var size = (flash.From + flash.To) / 2;
            sprite.Size = new Vector2(size, size);
        }
        return o;
    }

    /// <summary>Big pieces drawn smaller and small ones larger, so that each fits its cell and can be made out.</summary>
    private static void Fit(SceneObject o)
    {
        var widest = Widest(o);
        var scale = widest > 2.1f ? 2.1f / widest : widest < 1 ? 1 / widest : 1;
        o.LocalScale = new Vector2(scale, scale);
    }

    private static float Widest(SceneObject o)
    {
        var widest = o.Get<SpriteRenderer>() is { } s ? MathF.Max(s.Size.X, s.Size.Y) : 0;
        foreach (var child in o.Children) widest = MathF.Max(widest, Widest(child) + MathF.Abs(child.LocalPosition.X) * 2);
        return widest;
    }

    /// <summary>Switches off every part but the pictures, so that nothing flies, fires, fades or leaves.</summary>
    private static void Still(SceneObject o)
    {
        foreach (var c in o.Components)
        {
            if (c is not Drawable) c.Enabled = false;
        }
        foreach (var child in o.Children) Still(child);
    }
}
