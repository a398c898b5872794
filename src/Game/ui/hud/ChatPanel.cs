namespace QUIB.UI;

/// <summary>Keeps the chat out of the way: the field shows while the pointer is free, the lines then and for a while after a new one.</summary>
public sealed class ChatPanel : Component, IUpdate
{
    private const float ReadingTime = 12;

    public required Label lines;
    public required Entity entry;

    private string seen = "";
    private float fadesAt;

    private Widget Lines => field ??= lines.Entity.Require<Widget>();

    public void Update()
    {
        if (lines.Text != seen)
            (seen, fadesAt) = (lines.Text, Time.Now + ReadingTime);
        entry.Active = !Input.PointerCaptured;
        Lines.Alpha = entry.Active ? 1 : Maths.Clamp01(fadesAt - Time.Now);
    }
}
