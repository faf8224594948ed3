namespace Blackjack.StandIns;

/// <summary>A page over the whole game that is gone once it has its answer. Every way back gives the same one.</summary>
abstract class QuestionPage<T> : Page
{
    readonly TaskCompletionSource<T> answer = new();
    readonly T noAnswer;

    protected QuestionPage(string title, T noAnswer) : base(Layer.System)
    {
        this.noAnswer = noAnswer;
        Add(new PageHeader(title, Cancel));
    }

    public Task<T> Ask(Stage stage)
    {
        stage.Root.Add(this);
        Active = true;
        return answer.Task;
    }

    protected void Answer(T value)
    {
        Destroy();
        answer.TrySetResult(value);
    }

    protected void Cancel() => Answer(noAnswer);

    protected override void OnSceneReloaded() => Cancel();
}
