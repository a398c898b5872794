/*
 * Checks how model adapters join two skeletons, and runs the developers' aiming scope and body
 * controls. The first two tests build small trees of named entities, let HandModelAdapter or
 * AttachmentModelAdapter rework them, then look at the skin's joints and at who became whose
 * parent. The last builds a real GUARD model and lets the lab run for a second with keys held.
 */
namespace Undervault.Game.Tests;

public sealed class FittingTests : OneNodeTests
{
    [Theory]
    [InlineData("Bip01 R Hand", "R Hand")]
    [InlineData("Bip01 R Hand", "Skeleton.Bip01_R_Hand")]
    [InlineData("Skeleton.Bip01_R_Hand", "R Hand")]
    [InlineData("R Hand", "Skeleton.Bip01_R_Hand")]
    public void HandsBindAcrossNamingSchemesAndBringTheBonesThatTheGunLacks(string inHands, string inGun)
    {
        // The gun's wrist replaces the hands' own hand in the skin, while the finger, which the
        // gun lacks, moves under that wrist.
        var (hand, finger, wrist) = (new Entity(inHands), new Entity("Finger"), new Entity(inGun));
        var skin = Skin(hand, finger);
        node.Do(() =>
            HandModelAdapter.AdaptHands(
                new Entity("Gun").With(wrist), new Entity("Hands").With(hand.With(finger), skin.Entity), null));
        Assert.Equal([wrist, finger], skin.Joints!.Select(joint => joint.Entity));
        Assert.Equal((wrist, false), (finger.Parent, skin.IsGone));
    }

    [Fact]
    public void AJointedAttachmentIsFittedToAHiddenGunWithItsOwnBonesAndParts()
    {
        // A part is placed by the name after "ADDITIONAL;": the knob follows Lever, which ends up
        // under the gun's Rail. No bone is called Stock, so that part is destroyed, yet it is
        // still listed among the parts.
        var (rail, ownRail, lever, knob) =
            (new Entity("Rail"), new Entity("Rail"), new Entity("Lever"), new Entity("ADDITIONAL;Lever"));
        var (gun, skin, lost) =
            (new Entity("Gun") { Active = false }.With(rail), Skin(ownRail, lever), new Entity("ADDITIONAL;Stock"));
        var parts = AttachmentModelAdapter.AdaptAttachment(
            gun, new Entity("Grip").With(knob, lost, skin.Entity, ownRail.With(lever)), out var bones);
        Assert.Equal([knob, lost], parts);
        Assert.Equal([lever], bones);
        Assert.Equal([rail, lever], skin.Joints!.Select(joint => joint.Entity));
        Assert.True(knob.IsWithin(rail) && lost.IsGone);
    }

    [Fact]
    public void TheDevelopersToolsAimThroughASightAndWalkABody()
    {
        var (camera, eyePoint) = (new Camera(), new Entity("ADDITIONAL;Gun").At(0.2f, -0.1f, 0.3f));
        var scope =
            new TestScope
            {
                weapoObject = new("Gun"), scopeObject = new Entity("Sight")
                .With(eyePoint), fovMult = 2, useScope = true
            };
        var body = node.Do(() =>
        {
            node.Scene.Add(new Entity("Eye") { Tag = Camera.MainTag }.With(camera, scope, scope.weapoObject));
            // Without its IK and with kinematic limbs, only the animator and the keys drive the
            // body.
            var model = node.Assets.Require<Template>("GUARD").Build().With(new TestAnimatorController());
            model.Require<IKControl>().DestroyNow();
            model.AllInTree<RigidBody>().ForEach(limb => limb.IsKinematic = true);
            return node.Scene.Add(model).Require<Animator>();
        });
        node.Hold(Key.W, Key.LeftShift);
        lab.Run(1);
        Assert.Equal((30, 2), (camera.FieldOfView, body.GetFloat("Vertical")));
        // The eye point began off centre, so reaching the origin, where the camera stands, proves
        // that the gun was shifted.
        Assert.True(eyePoint.Position.Length() < 0.001f);
    }

    /// <summary>
    /// The mesh has no geometry because only the order and identity of the joints matter here.
    /// </summary>
    private static MeshRenderer Skin(params Entity[] bones) => new Entity("Skin").Add(
        new MeshRenderer(new Mesh("skin", () =>
            []))
        { Joints = [.. bones.Select(bone => new SkinJoint(bone, Matrix4x4.Identity))] });
}
