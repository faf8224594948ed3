/*
 * Loads the three weights of lettering once, from resources embedded in the assembly.
 */
namespace Blackjack.Game;

public static class Fonts
{
    public static readonly Font ExtraBold = Load("Poppins-ExtraBold.ttf");
    public static readonly Font Bold = Load("Poppins-Bold.ttf");
    /// <summary>
    /// Has to follow Bold: static fields are set in the order written, and above it this would be
    /// given null.
    /// </summary>
    public static readonly Font Medium = Load("Poppins-Medium.ttf", Bold);

    static Font Load(string resource, Font? bold = null)
    {
        using var file = typeof(Fonts).Assembly.GetManifestResourceStream(resource)!;
        return new Font(file) { Bold = bold };
    }
}
