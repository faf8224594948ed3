/*
 * Lays a looping tune of 21.76 seconds onto a Synth from a table of bars. Play turns each bar's
 * index into a start time, and bass, chord and melody are placed in beats from there. Sounds makes
 * the tape exactly Seconds long, so notes that outlast the last bar ring on over the first.
 */
namespace Blackjack.Game;

/// <summary>Eight slow bars: a walking bass, soft keys, a few notes of vibraphone and a brush.</summary>
static class LoungeTune
{
    const double Beat = 0.68, Swing = 0.66;

    static readonly Bar[] Bars =
    [
        new([38, 41, 45, 44], [53, 57, 60, 64], [76, 74]),
        new([43, 47, 50, 49], [53, 57, 59, 64], [71]),
        new([48, 43, 40, 44], [52, 55, 59, 62], [74, 79]),
        new([45, 49, 43, 39], [55, 58, 61, 64], [76]),
        new([38, 45, 41, 42], [53, 57, 60, 64], [77, 81]),
        new([43, 41, 38, 35], [53, 56, 59, 64], [79, 76]),
        new([36, 40, 43, 46], [52, 55, 57, 62], [72]),
        new([45, 43, 40, 37], [55, 58, 61, 65], []),
    ];

    public static double Seconds => Bars.Length * 4 * Beat;

    public static void Play(Synth synth)
    {
        foreach (var (index, bar) in Bars.Index())
        {
            var start = index * 4 * Beat;
            foreach (var (beat, note) in bar.Bass.Index())
            {
                // The second and fourth beats, indexes 1 and 3, get the louder brush.
                var (at, brush) = (start + beat * Beat, beat % 2 == 0 ? 0.02f : 0.09f);
                synth.Note(at, note, Beat * 1.5, 0.8f, 0.5f).Noise(at, 0.2, 0.7f, brush);
            }

            foreach (var note in bar.Chord)
                synth.Note(start, note, Beat * 3, 0.22f, 0.2f).Note(start + (1 + Swing) * Beat, note, Beat * 3, 0.15f, 0.2f);
            // The first note falls one beat into the bar and the second at 2.66 beats; a third
            // would fall at 4.32, inside the next bar.
            foreach (var (i, note) in bar.Melody.Index())
                synth.Note(start + (1 + i * (1 + Swing)) * Beat, note, Beat * 3, 0.25f, 0.15f);
        }
    }

    sealed record Bar(int[] Bass, int[] Chord, int[] Melody);
}
