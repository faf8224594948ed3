namespace Blackjack.Desktop;

/// <summary>Paints the stage into the window's back buffer.</summary>
interface IPresenter : IDisposable
{
    void Paint(SKSizeI size);
}
