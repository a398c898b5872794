namespace QUIB.Networking;

/// <summary>The screen that covers the game while a client joins: a picture, a hint and the progress.</summary>
public sealed class ConnectingWindow : Component, ILateUpdate
{
    /// <summary>The bar runs from minus this up to 0.</summary>
    public const float BarLength = 1920;

    public required Label connectingText, loadingPercent, hintText;
    public required Image loadingCircle, connectingBackground;
    public required SlideGUI loadingBar;
    public required Sprite[] backgroundImages;
    public required string[] hints;

    private bool counted;

    /// <summary>Opens it with a new picture and a new hint.</summary>
    public void Open(LoadingStage stage)
    {
        connectingBackground.Sprite = Random.Pick(backgroundImages);
        hintText.Text = $"{GetLang("Hint")}: {GetLang(Random.Pick(hints))}";
        Entity.Active = true;
        Show(stage);
    }

    public void Show(LoadingStage stage)
    {
        connectingText.Text = GetLang(stage.Text) + stage.Ending;
        counted = stage.Counted;
        SetSize(MathF.Round((stage.Progress - 1) * BarLength));
        LateUpdate();
    }

    /// <summary>The ring and its figure follow the bar as it eases towards the stage, so the screen shows one progress.</summary>
    public void LateUpdate()
    {
        var progress = 1 + loadingBar.Slid.Value / BarLength;
        loadingCircle.FillAmount = progress;
        loadingPercent.Text = counted ? $"{MathF.Round(progress * 100)}%" : "";
    }

    public void SetSize(float target) => loadingBar.TargetInt = target;
}
