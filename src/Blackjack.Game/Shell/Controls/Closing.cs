namespace Blackjack.Game;

public static class Closing
{
    extension(Node screen)
    {
        /// <summary>All that most close buttons have to do.</summary>
        public void CloseWithClick()
        {
            SoundManager.instance.PlayButtonClickSound();
            screen.Active = false;
        }
    }
}
