namespace Undervault.Engine.Input;

// Fingers on the screen.
public sealed partial class InputSystem
{
    private readonly List<Touch> touches = [];
    private readonly List<int> liftedAtOnce = [];

    /// <summary>Oldest first. Every touch is seen for one frame as begun and for one as ended, however short it was.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    public bool HasBeenTouched { get; private set; }

    /// <summary>Makes a finger of the left mouse button.</summary>
    public bool SimulatesTouch { get; set; }

    /// <summary>Reports where a finger is, in pixels from the bottom left, or that it was lifted there.</summary>
    public void SetTouch(int id, Vector2 position, bool isDown)
    {
        var index = IndexOfTouch(id);
        if (index >= 0)
            MoveTouch(index, position, isDown);
        else if (isDown)
        {
            HasBeenTouched = true;
            touches.Add(new(id, TouchPhase.Began, position, default));
            SetKey(Key.TouchPress, true);
        }
    }

    private int IndexOfTouch(int id)
    {
        var index = touches.Count - 1;
        while (index >= 0 && (touches[index].Id != id || touches[index].Phase == TouchPhase.Ended))
            index--;
        return index;
    }

    private void MoveTouch(int index, Vector2 position, bool isDown)
    {
        var touch = touches[index];
        var phase = touch.Phase == TouchPhase.Began ? TouchPhase.Began : isDown ? TouchPhase.Moved : TouchPhase.Ended;
        touches[index] = new(touch.Id, phase, position, touch.Delta + position - touch.Position);
        if (!isDown && phase == TouchPhase.Began)
            liftedAtOnce.Add(touch.Id);
        if (index == 0)
            SetAxis(Axis.TouchDelta, touches[0].Delta);
    }

    private void AgeTouches()
    {
        touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < touches.Count; i++)
        {
            var phase = liftedAtOnce.Contains(touches[i].Id) ? TouchPhase.Ended : TouchPhase.Stationary;
            touches[i] = touches[i] with { Phase = phase, Delta = default };
        }

        liftedAtOnce.Clear();
        if (touches.Count == 0)
            SetKey(Key.TouchPress, false);
    }
}
