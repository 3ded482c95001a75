/*
 * Runs short pilot scripts against a small test screen and checks the listing of controls and
 * texts, pointing and tapping, random play and screenshots. Each test hands its commands to
 * PilotRun.Of, then reads the exit code and answer lines. Presses are read from the static
 * TestState, which holds only the latest run's presses, so a test must look at it before starting
 * another run.
 */
using System.Buffers.Binary;
using System.Globalization;

namespace Tarnhold.Pilot.Tests;

public sealed class ScreenTests
{
    [Fact]
    public void Controls_and_texts_list_what_shows_in_top_left_pixels()
    {
        var run = PilotRun.Of("controls\ntexts");

        Assert.Equal(0, run.Code);
        // The four lines with numbers answer "controls", the rest answer "texts"; the order is
        // part of the check.
        Assert.Equal(
        [
            "Screen/Menu/Start\tStart game\t520,820,400,120",
            "Screen/Menu/Options\tOptions\t220,1220,400,120",
            "Screen/Menu/Covered\tCovered\t820,1620,400,120",
            "Screen/QuitConfirm/Yes\tYes\t520,2220,400,120",
            "Screen/Menu/Start/Caption\tStart game",
            "Screen/Menu/Title\tTarnhold",
            "Screen/Menu/Motto\tA very long motto\tCLIPPED",
            "Screen/Menu/Hint\tFill it in",
        ], run.Lines);
    }

    [Fact]
    public void Point_at_the_centre_of_a_listed_control_lands_on_it_and_tap_presses_it()
    {
        var listed = PilotRun.Of("controls").Lines.Select(l => l.Split('\t')).ToList();
        foreach (var fields in listed)
        {
            // The fields are left, top, width and height, so Start's 520,820,400,120 has its
            // centre at 720,880.
            var r = fields[2].Split(',').Select(v => float.Parse(v, CultureInfo.InvariantCulture)).ToArray();
            var x = (r[0] + r[2] / 2).ToString(CultureInfo.InvariantCulture);
            var y = (r[1] + r[3] / 2).ToString(CultureInfo.InvariantCulture);
            var name = fields[0][(fields[0].LastIndexOf('/') + 1)..];

            var run = PilotRun.Of($"point {x} {y}\nget TestState.PointerOver");

            Assert.Equal([$"TestState.PointerOver = {name}"], run.Lines);
        }

        // A control can be named by its last part, a partial path or its full path.
        var tapped = PilotRun.Of("tap Start\ntap Menu/Options\ntap Screen/QuitConfirm/Yes");
        Assert.Equal(0, tapped.Code);
        Assert.Equal(["Start", "Options", "Yes"], TestState.Pressed);
    }

    [Fact]
    public void Monkey_is_repeatable_by_seed_and_never_confirms_a_quit()
    {
        var first = PilotRun.Of("monkey 300");
        // The copy keeps the first run's presses for comparison, since the second run replaces
        // what TestState.Pressed holds.
        var pressed = TestState.Pressed.ToList();
        var again = PilotRun.Of("monkey 300");

        Assert.Equal((0, 0), (first.Code, again.Code));
        Assert.Equal(pressed, TestState.Pressed);
        Assert.Contains("Start", pressed);
        Assert.DoesNotContain("Yes", pressed);
        Assert.DoesNotContain("Covered", pressed);
    }

    [Theory]
    [InlineData("", 720, 1280)]
    [InlineData(" 405 720", 405, 720)]
    [InlineData(" 1080 1920", 1080, 1920)]
    [InlineData(" 800 600", 800, 600)]
    public void Shot_writes_a_png_at_half_the_reference_size_or_at_a_window_size(string size, int width, int height)
    {
        // Process id and width keep the cases' files apart.
        var file = Path.Combine(Path.GetTempPath(), $"pilot-shot-{Environment.ProcessId}-{width}.png");
        try
        {
            var run = PilotRun.Of($"shot \"{file}\"{size}");

            Assert.Equal(0, run.Code);
            var bytes = File.ReadAllBytes(file);
            Assert.Equal(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G' }, bytes[..4]);
            // A PNG's header chunk stores width at byte 16 and height at byte 20, both big-endian.
            Assert.Equal((width, height), (BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(20))));
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Theory]
    [InlineData("shot a.png 405")]
    [InlineData("shot a.png 0 720")]
    [InlineData("shot a.png 405.5 720")]
    public void Shot_refuses_a_window_size_it_cannot_draw(string line)
    {
        var run = PilotRun.Of(line);

        // A missing height, a zero and a fraction each end with code 2, before any file is
        // written.
        Assert.Equal(2, run.Code);
        Assert.False(File.Exists("a.png"));
    }
}
