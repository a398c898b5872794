namespace Undervault.Content.Bodies.Hands;

public static class HandContent
{
    /// <summary>The hands that firearms fit to their view models, and each class's material for them.</summary>
    public static Catalog AddFirstPersonHands(this Catalog catalog)
    {
        foreach (var look in HandMesh.Looks)
            catalog.Add(look.Name, () => look);
        return catalog
            .AddTemplate(GameManager.ViewModelFolder + "hands_old", LooseHands)
            .AddTemplate(GameManager.ViewModelFolder + "hands_new", LooseHands);
    }

    /// <summary>Takes the fingers of <see cref="FirstPersonHands.RightHand"/> or its fellow from grip to grip.</summary>
    public static Clip Fingers(this Clip clip, string hand, params (float Time, Grip Grip)[] keys)
    {
        var bones = hand == FirstPersonHands.RightHand ? HandRig.Instance.Right : HandRig.Instance.Left;
        var turns = keys.SelectMany(key => FirstPersonHands.Bend(bones, key.Grip)
            .Select(bent => (bent.Bone, Key: new Keyframe(key.Time, bent.Turn))));
        foreach (var bone in turns.GroupBy(turn => turn.Bone.Name, turn => turn.Key))
            clip.Orient(bone.Key, [.. bone]);
        return clip;
    }

    private static Entity LooseHands()
    {
        var root = new Entity("hands");
        return root.With(new FirstPersonHands(root).Skin());
    }
}
