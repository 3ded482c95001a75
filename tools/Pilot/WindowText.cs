using Tarnhold.Desktop.Rendering;
using Tarnhold.Engine.Platform;

namespace Tarnhold.Pilot;

/// <summary>
/// Measures text with the faces the window draws with, so that a label the pilot reports as clipped is one a
/// player would see cut off. Where no font is installed, the engine's fixed measure stands in, and the run says so.
/// </summary>
internal sealed class WindowText : IDisposable
{
    // Said once a process: tests run many sessions one after another.
    private static int warned;

    private readonly FontSet? fonts;

    public WindowText(TextWriter log)
    {
        var found = new FontSet();
        // With no font installed the system hands back an empty face: every width would be zero.
        if (found.FaceFor('A', false).GlyphCount > 0)
        {
            fonts = found;
            Measure = new SkiaTextMeasure(found);
            return;
        }
        found.Dispose();
        Measure = new FixedTextMeasure();
        if (Interlocked.Exchange(ref warned, 1) == 0)
            log.WriteLine("pilot: no font found; texts are measured with fixed widths, so CLIPPED may differ from the window");
    }

    public ITextMeasure Measure { get; }

    public void Dispose() => fonts?.Dispose();
}
