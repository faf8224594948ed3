namespace Blackjack.Game;

/// <summary>The first screen of a run. Its bar is for show: it leaves as soon as there is something behind it.</summary>
public sealed partial class Loading_Start : Page
{
    const int MostSteps = 150;
    const double LargeScrewsRestFor = 2.5, LeaveSeconds = 0.3;
    const float RotateSpeed = 200, scaleMin = 1, scaleMax = 1.1f, scaleSpeed = 0.5f;

    double startedAt;

    public static Loading_Start Instance => Find<Loading_Start>();

    /// <summary>The bar is complete, and steps no more.</summary>
    public bool IsSlider { get; private set; }

    static bool IsGameReady => UI.loginPanel.IsShown || UI.mainMenuPanel.IsShown || UI.messagePanel.IsShown;

    protected override void Start()
    {
        startedAt = Time.Game;

        // Drawn on workers while this screen shows, so that neither the loading panel nor the screen after it draws it
        // alone. Where no login is kept, the login screen goes first, as it shows within a few frames. This screen opens
        // every reload and the lobby ends most of them, so their art stays for the next, whatever comes between.
        if (!StoredLogin.Exists) Stage.Current.DrawInBackground(UI.loginPanel);
        UI.loadingPanel.DrawArtInBackground();
        Stage.Current.KeepArt(UI.mainMenuPanel);
        Stage.Current.KeepArt(this);
        Screw.Active = false;
        StartRoutine(LeaveWhenReady);
        if (Ads.IsLoadingContinues) return;
        FillImage.FillAmount = 0;
        StartRoutine(StepBar);
    }

    protected override void Update()
    {
        if (!Ads.IsLoadingDone && (Ads.IsLoadingContinues || FillImage.FillAmount >= 0.99f))
            Ads.IsLoadingContinues = Ads.IsLoadingDone = IsSlider = true;

        if (Time.Game - startedAt >= LargeScrewsRestFor) OnRotate();
        TurnApart(Loading_Left_Screw, Loading_Right_Screw);
        var pulse = Easing.PingPong((float)Time.Game * scaleSpeed, scaleMax - scaleMin);
        Loading_Left_Screw.Scale = Loading_Right_Screw.Scale = scaleMin + pulse;
    }

    static float StepFrom(float fill) => fill switch { >= 0.2f => 0.01f, >= 0.1f => 0.004f, _ => 0.005f };

    async Task StepBar()
    {
        for (var step = 0; step < MostSteps; step++)
        {
            await Until(() => !Ads.IsPopup);
            await Wait(0.08);
            if (IsSlider) return;
            var fill = FillImage.FillAmount;
            if (fill >= 0.2f) Screw.Active = true;
            await FillImage.FillTo(fill + StepFrom(fill), 0.1, Ease.Linear);
        }
    }

    async Task LeaveWhenReady()
    {
        await Until(() => IsGameReady);
        (IsSlider, BlocksInput) = (true, false);
        FillImage.KillTweens();
        _ = FillImage.FillTo(1, LeaveSeconds / 2);
        await this.FadeTo(0, LeaveSeconds, Ease.Linear);
        Active = false;
    }

    void OnRotate() => TurnApart(Left_Screw, Right_Screw);

    void TurnApart(Node clockwise, Node anticlockwise)
    {
        clockwise.Rotation += RotateSpeed * Time.Delta;
        anticlockwise.Rotation -= RotateSpeed * Time.Delta;
    }
}
