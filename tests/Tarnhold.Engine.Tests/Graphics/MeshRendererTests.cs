/*
 * Checks how a span from 0 to 1 is cut into pieces so that texture coordinates stay between 0 and
 * 1 in each.
 */
using System.Numerics;
using Tarnhold.Engine.Graphics;

namespace Tarnhold.Engine.Tests.Graphics;

public sealed class MeshRendererTests
{
    /// <summary>
    /// A piece reads T0-T1:U0-U1. With offset 0.3 and scale -1 the texture runs backwards: it
    /// reaches 0 at T = 0.3, then goes on from 1 down to 0.3.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, "0-1:0-1")]
    [InlineData(0.3f, 1f, "0-0.7:0.3-1 0.7-1:0-0.3")]
    [InlineData(0f, 2f, "0-0.5:0-1 0.5-1:0-1")]
    [InlineData(-0.25f, 0.2f, "0-1:0.75-0.95")]
    [InlineData(0.3f, -1f, "0-0.3:0.3-0 0.3-1:1-0.3")]
    [InlineData(0.4f, 0f, "0-1:0.4-0.4")]
    public void The_span_is_cut_where_the_texture_repeats(float offset, float scale, string pieces)
    {
        static string R(float v) => MathF.Round(v, 3).ToString(System.Globalization.CultureInfo.InvariantCulture);
        var got = string.Join(' ', MeshRenderer.Pieces(offset, scale).Select(p => $"{R(p.T0)}-{R(p.T1)}:{R(p.U0)}-{R(p.U1)}"));
        Assert.Equal(pieces, got);
    }

    [Fact]
    public void A_tiny_scale_never_makes_more_than_the_cap_and_no_finite_piece_is_lost()
    {
        var pieces = MeshRenderer.Pieces(0, 1000).ToList();
        Assert.Equal(MeshRenderer.MaxRepeats, pieces.Count);
        // The last piece still ends at 1, so the cap leaves no gap at the end.
        Assert.Equal(1, pieces[^1].T1);
        Assert.Empty(MeshRenderer.Pieces(float.NaN, 1));
    }
}
