namespace Undervault.Engine.Widgets.Controls;

/// <summary>A value within a range, from left to right. One that is not interactable serves as a bar.</summary>
public sealed class Slider : Control, IDragTarget
{
    private float value;

    /// <summary>Raised on a real change only, whether by the player or by code.</summary>
    public event Action<float>? Changed;

    /// <summary>Reaches from the left of its parent to the value.</summary>
    public Widget? Fill { get; init; }

    /// <summary>Is anchored at the value within its parent.</summary>
    public Widget? Handle { get; init; }

    public bool WholeNumbers { get; init; }

    public float Min
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = 1;

    public float Value
    {
        get => Math.Max(Min, Math.Min(value, Max));
        set
        {
            var before = Value;
            SetSilently(value);
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    public float Fraction => Maths.InverseLerp(Min, Max, Value);

    public override bool IsChosen => false;

    public void SetSilently(float wanted)
    {
        if (!float.IsNaN(wanted))
            value = Math.Max(Min, Math.Min(WholeNumbers ? MathF.Round(wanted) : wanted, Max));
        Show();
    }

    void IDragTarget.OnDrag(Pointer pointer)
    {
        if (Accepts(pointer))
            OnPress(pointer);
    }

    protected override void OnCreate() => Show();

    protected override void OnPress(Pointer pointer) =>
        Value = Maths.Lerp(Min, Max, (Handle?.Entity.Parent ?? Entity).Require<Widget>().FractionAt(pointer.Point).X);

    private void Show()
    {
        Fill?.Place = Fill.Place with { AnchorMax = Fill.Place.AnchorMax with { X = Fraction } };
        Handle?.Place = Handle.Place with { AnchorMin = new(Fraction, 0.5f), AnchorMax = new(Fraction, 0.5f) };
    }
}
