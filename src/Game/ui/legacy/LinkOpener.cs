using Undervault.Engine.Widgets.Pointing;

namespace QUIB.UI;

/// <summary>Opens the link that is clicked in the label beside it. The platform opens web pages only.</summary>
public sealed class LinkOpener : Component, IClickTarget
{
    public void OnClick(Pointer pointer)
    {
        if (Entity.Require<Label>().LinkAt(pointer.Point) is { } link)
            Node.Platform.OpenLink(link);
    }
}
