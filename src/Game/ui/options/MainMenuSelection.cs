namespace QUIB.UI;

/// <summary>
/// One choice among a few texts, stepped through with two arrows. It keeps its index in the preferences under its entity's name,
/// and reports it when it starts and whenever it is set.
/// </summary>
public sealed class MainMenuSelection : Component, IStoredOption
{
    private const int FewestForDots = 3;

    private static readonly Color OtherDot = Color.Grey(100 / 255f);

    private Image[] images = [];
    private bool restored;

    public event Action<int>? onValueChanged;

    /// <summary>The texts; set them before it starts.</summary>
    public string[] items { get; set; } = [];

    public int currentPos { get; set; }

    /// <summary>Without a stored index, it starts on the last text.</summary>
    public bool autoDefaultToLast { get; set; }

    /// <summary>The dot that stands for one text.</summary>
    public required Template img { get; init; }

    private Label mainText => field ??= Part("Status").Require<Label>();
    private Entity leftButton => field ??= Part("Previous");
    private Entity rightButton => field ??= Part("Next");

    public void ChangePos(int diff) => SetPos(currentPos + diff);

    /// <summary>A click on the value: the next text, and after the last the first again.</summary>
    public void StepOn() => SetPos(items.Length == 0 ? 0 : (currentPos + 1) % items.Length);

    public void SetPos(int set)
    {
        currentPos = set;
        UpdatePos();
    }

    public void UpdatePos()
    {
        if (items.Length == 0)
            return;

        // A stored index may date from a longer list.
        currentPos = Math.Clamp(currentPos, 0, items.Length - 1);
        try
        {
            onValueChanged?.Invoke(currentPos);
        }
        catch (Exception error)
        {
            Log.Error($"Invoking the change event failed.\n{error}");
        }

        Show();
        Prefs.SetInt(Entity.Name, currentPos);
    }

    public void Restore()
    {
        if (restored)
            return;

        restored = true;
        if (Prefs.Has(Entity.Name))
            currentPos = Prefs.GetInt(Entity.Name);
        else if (autoDefaultToLast)
            SetPos(items.Length - 1);
        UpdatePos();
    }

    public void ShowStored()
    {
        if (Prefs.Has(Entity.Name))
            currentPos = Math.Clamp(Prefs.GetInt(Entity.Name), 0, Math.Max(items.Length - 1, 0));
        Show();
    }

    protected override void Start()
    {
        if (items.Length >= FewestForDots)
        {
            var spawnParent = Part("Horizontal");
            spawnParent.Active = true;
            images = [.. items.Select(_ => Scene.Create(img, spawnParent).Require<Image>())];
        }

        Restore();
        Show();
    }

    private void Show()
    {
        mainText.Text = items.ElementAtOrDefault(currentPos) ?? "—";
        for (var i = 0; i < images.Length; i++)
            images[i].Color = i == currentPos ? Color.White : OtherDot;
        (leftButton.Active, rightButton.Active) = (currentPos > 0, currentPos < items.Length - 1);
    }

    private Entity Part(string name) =>
        Entity.Descendant(name) ?? throw new InvalidOperationException($"\"{Entity.Name}\" has no \"{name}\".");
}
