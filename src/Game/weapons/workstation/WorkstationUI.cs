namespace QUIB.UI;

/// <summary>The bench's menu: a list of slots, a list of what fits the chosen one, four bars, and a stage for the gun.</summary>
public sealed class WorkstationUI : Component
{
    /// <summary>The metres beside the gun that the stage keeps free for a suppressor.</summary>
    private const float Margin = 0.3f;

    private static readonly Color
        Better = Color.FromBytes(0, 180, 0), Worse = Color.FromBytes(180, 0, 0), Same = Color.FromBytes(180, 180, 0);

    public required SnapController AttachmentsType { get; init; }
    public required SnapController AttachmentsList { get; init; }
    public required Button exitButton { get; init; }

    /// <summary>The camera and the lamps of the preview, with the two places below.</summary>
    public required Entity Stage { get; init; }

    /// <summary>
    /// Takes the gun. It is moved and scaled so that the gun lies around its parent's origin, about one unit long.
    /// </summary>
    public required Entity WeaponSpawn { get; init; }

    public required Entity AttachmentSpawn { get; init; }

    /// <summary>Damage, recoil, spread and loudness, each with the text "Percent" and the image "Fill" below it.</summary>
    public required Slider[] modificationSliders { get; init; }

    public void resetAttachmentMenus()
    {
        AttachmentsType.RemoveAll();
        AttachmentsList.RemoveAll();
    }

    public void AddNewAttachmentToMenu() { }

    /// <summary>Shows the menu with a copy of a first-person model, and returns that copy.</summary>
    /// <param name="place">Where the stage stands, and so whose light it has.</param>
    public Entity Open(Template model, Vector3 place)
    {
        Entity.Active = true;
        Stage.Position = place;
        var preview = model.Build();
        preview.SetLayerOfTree(Layers.UI);
        if (preview.Get<ItemModel>() is { } gun)
        {
            var scale = 1 / (gun.Body.Scale.Z * (gun.Bounds.Size.Z + Margin));
            (WeaponSpawn.LocalScale, WeaponSpawn.LocalPosition) = (new(scale), -gun.Body.ToWorldPoint(gun.Bounds.Center) * scale);
        }

        return WeaponSpawn.Add(preview);
    }

    public void ShowEffect(Modifiers effect)
    {
        float[] factors = [effect.Damage, effect.Recoil, effect.Spread, effect.Loudness];
        foreach (var (index, factor) in factors.Index())
        {
            var (bar, percent, moreIsBetter) = (modificationSliders[index], (int)(factor * 100), index == 0);
            bar.Value = percent;
            bar.Entity.Descendant("Percent")!.Require<Label>().Text = $"{percent}%";
            bar.Entity.Descendant("Fill")!.Require<Image>().Color =
                factor == 1 ? Same : factor > 1 == moreIsBetter ? Better : Worse;
        }
    }

    protected override void OnCreate()
    {
        ReferenceManager.workstationUI = this;
        Entity.Active = false;
    }
}
