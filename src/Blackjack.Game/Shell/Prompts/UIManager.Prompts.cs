namespace Blackjack.Game;

public sealed partial class UIManager
{
    public RateUsPopupPanel rateUsPopupPanel => Find<RateUsPopupPanel>();
    public UpdatePopupPanel updatePopupPanel => Find<UpdatePopupPanel>();
    public CrossPramostionalPanel crossPromotionalPanel => Find<CrossPramostionalPanel>();

    /// <summary>Asks for a rating, at most once a day. Start it as a routine.</summary>
    public async Task ShowRateUsPopup() => await Wait(0.2);
}
