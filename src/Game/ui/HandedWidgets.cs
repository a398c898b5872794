namespace QUIB.UI;

/// <summary>Finds the widgets that a screen handed over with a component that holds many windows.</summary>
public static class HandedWidgets
{
    /// <summary>The part on that entity or below it; a screen that left it out fails at the first look.</summary>
    public static T Handed<T>(this Entity holder) where T : Component =>
        holder.GetInTree<T>() ?? throw new InvalidOperationException($"\"{holder.Name}\" holds no {typeof(T).Name}.");
}
