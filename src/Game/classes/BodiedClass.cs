namespace Game.Classes;

/// <summary>A class that others can see and hit, and that leaves a corpse.</summary>
public abstract class BodiedClass : ClassBase
{
    private const float ToppleRate = 1.1f;

    /// <summary>Of all his hit boxes, even where they are left off because the body is this machine's own.</summary>
    public float LargestHitMultiplier { get; private set; }

    protected abstract BodyFit Body { get; }

    public override void StopClass()
    {
        base.StopClass();
        RemoveBody();
    }

    public override void OnDeath(DamageHandler damageHandler, string deathMessage)
    {
        base.OnDeath(damageHandler, deathMessage);
        if (playerModel is { } living && Body.LeavesCorpse)
        {
            PoseRagdoll(living).Add(new DeadBody
            {
                clientID = OwnerClientId,
                playerName = currentPlayer.playerName,
                plyColor = GetColorHEX(),
                DeathMessage = deathMessage,
            });
        }

        RemoveBody();
    }

    public override void OnHealthChange(float currentHealth, float maxHealth)
    {
        if (IsLocalPlayer)
            PlayerUtilities.SetHealthValue(currentHealth / maxHealth);
    }

    /// <summary>Takes a kind of component off a whole tree.</summary>
    protected static void Strip<T>(Entity tree) where T : Component =>
        tree.AllInTree<T>().ForEach(static part => part.DestroyNow());

    /// <summary>
    /// Gives the player his animated body. His own rays and eyes never meet it; everyone else's find its hit boxes.
    /// </summary>
    protected Entity CreateBody()
    {
        var model = BuildModel().At(0, Body.FeetHeight, 0, Body.Yaw);
        LargestHitMultiplier = model.AllInTree<HitBox>().Max(static part => (float?)part.multiplier) ?? 0;
        Strip<RagdollJoint>(model);
        Strip<RigidBody>(model);
        if (IsLocalPlayer)
        {
            Strip<Collider>(model);
            Strip<HitBox>(model);

            // Built for others to see, it only gets in his own way: his hands and what they hold have models of their own.
            // The body keeps its layer, which the server tells others.
            model.AllInTree<MeshRenderer>().ForEach(static renderer => renderer.Entity.Layer = Layers.LocalPlayer);
        }

        foreach (var collider in model.AllInTree<Collider>())
            (collider.IsTrigger, collider.CastOnly) = (true, true);
        foreach (var hitBox in model.AllInTree<HitBox>())
            hitBox.controller = currentPlayer;

        currentPlayer.animator = model.Get<Animator>();
        return playerModel = Entity.Add(model);
    }

    /// <summary>
    /// On the server: moves the player to one of the markers with a spawn id. Without any he stays where he is.
    /// </summary>
    protected void PlaceAtSpawn(string spawnId)
    {
        if (PlayerSpawnPoints.Pick(spawnId, currentPlayer) is not { } marker)
        {
            Log.Warning($"No spawn marker is named \"{spawnId}\".");
            return;
        }

        currentPlayer.Teleport(marker.Position, ign: true);
        currentPlayer.Rotate(marker.Entity.Euler);
    }

    private Entity BuildModel()
    {
        var model = Assets.Require<Template>(Body.Model).Build();
        model.LocalScale = new(Body.Scale);
        return model;
    }

    private Entity PoseRagdoll(Entity living)
    {
        var corpse = BuildModel();
        Strip<IKControl>(corpse);
        Strip<Animator>(corpse);
        Strip<HitBox>(corpse);
        (corpse.Position, corpse.Rotation) = (living.Position, living.Rotation);
        corpse.AllInTree<MeshRenderer>().ForEach(static renderer => renderer.Entity.Layer = Layers.Default);

        // It joins the scene at rest, which is where its joints count their limits from.
        Scene.Add(corpse);
        CopyPose(living, corpse);
        Topple(corpse);
        return corpse;
    }

    // Left to itself, an upright ragdoll folds up on its own heels.
    private static void Topple(Entity corpse)
    {
        var spin = -corpse.Right * ToppleRate;
        foreach (var limb in corpse.AllInTree<RigidBody>())
            (limb.Velocity, limb.AngularVelocity) = (Vector3.Cross(spin, limb.Position - corpse.Position), spin);
    }

    private static void CopyPose(Entity source, Entity copy)
    {
        foreach (var part in copy.Children)
        {
            if (source.Child(part.Name) is not { } posed)
                continue;
            (part.LocalPosition, part.LocalRotation) = (posed.LocalPosition, posed.LocalRotation);
            CopyPose(posed, part);
        }
    }

    private void RemoveBody()
    {
        if (playerModel is not { } model)
            return;

        (playerModel, currentPlayer.animator, currentPlayer.neckBone) = (null, null, null);
        model.Active = false;
        model.Destroy();
    }
}
