/*
 * Holds the game's clips, each made by Clip from a length, a peak and a recipe of Synth calls. The
 * recipe is passed on inside a function, so it runs when the AudioClip calls that, not when Clip
 * returns. Gains in a recipe only balance its parts, since Mix then scales the loudest sample to
 * the peak. The parts of a one-shot sound must end within its length, or their tails wrap onto its
 * start.
 */
namespace Blackjack.Game;

/// <summary>Every sound of the game, synthesised.</summary>
public static class Sounds
{
    public static readonly AudioClip ButtonClick = Clip("click", 0.08, 0.25f, s => s.Note(0, 81, 0.06).Noise(0, 0.015, 0.5f));
    public static readonly AudioClip DealCard = Clip("card", 0.18, 0.3f, s => s.Noise(0, 0.16, 0.45f, swell: 0.35));
    public static readonly AudioClip FlipCard =
        Clip("flip", 0.12, 0.3f, s => s.Noise(0, 0.04, 0.7f, 0.5f, 0.6).Noise(0.05, 0.05, 0.3f, 2));
    public static readonly AudioClip Chip = Clip("chip", 0.14, 0.35f, s => s.Clink(0, 98).Clink(0.055, 101, 0.55f));
    public static readonly AudioClip Tick = Clip("tick", 0.05, 0.2f, s => s.Note(0, 93, 0.035));
    public static readonly AudioClip Score = Clip("score", 0.45, 0.3f, s => s.Arpeggio(0, 0.07, 0.35, 88, 95));
    public static readonly AudioClip Win = Clip("win", 1.1, 0.45f, s => s.Arpeggio(0, 0.09, 0.75, 72, 76, 79, 84));
    public static readonly AudioClip Push = Clip("push", 0.65, 0.32f, s => s.Arpeggio(0, 0.16, 0.45, 69, 69));
    public static readonly AudioClip Lose = Clip("loss", 1.0, 0.34f, s => s.Arpeggio(0, 0.15, 0.65, 62, 58, 55));
    public static readonly AudioClip SliderWin =
        Clip("bonus", 1.4, 0.45f, s => s.Arpeggio(0, 0.07, 0.9, 72, 76, 79, 84, 88, 91, 96));
    public static readonly AudioClip CoinAppear = Clip("coin up", 0.1, 0.18f, s => s.Note(0, 86, 0.08));
    public static readonly AudioClip CoinCollect = Clip("coin in", 0.25, 0.22f, s => s.Arpeggio(0, 0.04, 0.18, 95, 100));

    public static readonly AudioClip Shuffle = Clip("shuffle", 0.9, 0.3f, s =>
    {
        // The power below 1 shrinks the gaps, from about 50 ms after the first card to about 21 ms
        // before the last, so the riffle speeds up.
        for (var card = 0; card < 26; card++) s.Noise(0.68 * Math.Pow(card / 26.0, 0.8), 0.03, 0.55f, 0.5f + card % 3 * 0.2f);
        s.Noise(0.74, 0.12, 0.2f, 3);
    });

    public static readonly AudioClip CoinMove = Clip("chips slide", 0.5, 0.28f, s =>
    {
        s.Noise(0, 0.4, 0.2f, 0.8f, 0.3);
        // Multiplying by 5 modulo 7 gives the offsets 0, 5, 3, 1, 6, 4, 2: seven different pitches
        // that do not climb like a scale.
        for (var chip = 0; chip < 7; chip++) s.Clink(0.02 + chip * 0.055, 96 + chip * 5 % 7, 0.7f - chip * 0.06f);
    });

    public static readonly AudioClip RoomTone = Clip("room tone", 8, 0.03f, s =>
    {
        // Four breaths overlap at any moment. Those begun at 5, 6 and 7 wrap onto the start, which
        // keeps the level even across the loop.
        for (var second = 0; second < 8; second++) s.Noise(second, 4, 0.03f, swell: 0.5);
        s.Clink(1.7, 91, 0.02f).Clink(1.78, 94, 0.012f).Clink(5.3, 89, 0.016f);
    });

    public static readonly AudioClip Music = Clip("music", LoungeTune.Seconds, 0.25f, LoungeTune.Play);

    static AudioClip Clip(string name, double seconds, float peak, Action<Synth> play) => new(name, () =>
    {
        var synth = new Synth(seconds);
        play(synth);
        return synth.Mix(peak);
    });
}
