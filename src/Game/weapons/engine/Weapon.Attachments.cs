namespace Game.Classes;

// What can be fitted to it, and what is.
public sealed partial class Weapon
{
    /// <summary>Everything that it can take, in the order in which a bench offers it.</summary>
    public List<WeaponAttachment> attachments { get; } = [];

    /// <summary>Copies of the rows that are fitted.</summary>
    public List<WeaponAttachment> activeAttachments { get; } = [];

    public bool canUseWorkstation { get; set; }

    /// <summary>The first-person model that a bench shows.</summary>
    public string workstationModel { get; set; } = "";

    /// <summary>The joint effect of all that is fitted.</summary>
    public Modifiers Factors
    {
        get
        {
            var product = Modifiers.None;
            foreach (var fitted in activeAttachments)
                product *= fitted.Effect;
            return product;
        }
    }

    public bool Offers(string objectName) => Offered(objectName) is not null;

    /// <summary>Removes the fitted attachments with their models, and makes the first row of each name an active one.</summary>
    public void Activate(string[] objectNames)
    {
        activeAttachments.ForEach(static fitted => fitted.RemoveModel());
        activeAttachments.Clear();
        activeAttachments.AddRange(objectNames.Select(name => Offered(name)?.Copy()).OfType<WeaponAttachment>());
    }

    /// <summary>Applies the active attachments. Unless this is its first set-up, the holder also reports them.</summary>
    public void SetAttachments(bool start)
    {
        if (item.IsClient)
            activeAttachments.ForEach(fitted => Node.Log.Guard(fitted, Apply));
        if (item.IsLocalPlayer && !start)
        {
            Holder.SendAttachmentsToServer(
                activeAttachments.Select(fitted => fitted.objectName).Where(name => !string.IsNullOrWhiteSpace(name)),
                item.uniqueIdentifier);
        }
    }

    private WeaponAttachment? Offered(string objectName)
    {
        foreach (var row in attachments)
        {
            if (row.objectName == objectName)
                return row;
        }

        return null;
    }

    private void Apply(WeaponAttachment fitted)
    {
        Node.Log.Guard(fitted.onSet);
        if ((item.viewModel ?? item.worldModel) is { } model)
            fitted.FitOnto(model);
        if (fitted.attachmentType != WeaponAttachment.AttachmentType.SIGHT)
            return;

        scope = fitted;
        mat = AttachmentModelAdapter.ReticleOf(fitted.additionalObjects);
    }
}
