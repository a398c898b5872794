/*
 * Holds the view models in FirearmProfile.All to shared rules of pose and sound. The first two
 * tests step a gun's ClipPlayer through its clips and measure where hands, magazine and fingers
 * are, for the plain clips and, where there are any, the foregrip clips. The last reads the shot
 * samples and compares their levels. Poses are changed inside node.Do and read straight
 * afterwards, so each measurement belongs to the clip shown last.
 */
using Undervault.Content.Bodies.Hands;
using Undervault.Content.Guns;

namespace Undervault.Game.Tests;

/// <summary>What the guns' clips and sounds must keep to, whatever they look like.</summary>
public sealed class GunContentTests : OneNodeTests
{
    [Fact]
    public void TheLeftHandCarriesTheMagazineAndEveryClipEndsWhereTheDrawEnds()
    {
        foreach (var gun in FirearmProfile.All)
        {
            var model = ViewModel(gun);
            var (player, hand) = (model.Require<ClipPlayer>(), model.Descendant(FirstPersonHands.LeftHand)!);
            foreach (var set in new[] { gun.Clips, gun.ForegripClips }.OfType<ClipSet>())
            {
                // The end of the draw is the reference: a clip that ended elsewhere would make the
                // gun jump when it returns to rest.
                var rest = PoseAfter(set.Draw);
                // A gun may lack some of these clips; the nulls drop out through OfType below.
                string?[] returning = [set.FirstDraw, .. set.Fire, set.Reload, set.ReloadEmpty, set.Pump, set.ReloadEnd];
                Assert.All(returning.OfType<string>(), clip =>
                    Assert.True(PoseAfter(clip).Zip(rest).All(point => point.First.DistanceTo(point.Second) < 0.001f), clip));

                foreach (var clip in new[] { set.Reload, set.ReloadEmpty }.OfType<string>())
                    AssertCarries(clip, model.Descendant(GunDesign.MagazinePart)!);
            }

            // Gives the positions in tree order, so zipping two results compares each part with
            // itself.
            Vector3[] PoseAfter(string clip)
            {
                node.Do(() => player.Show(clip));
                return [.. model.Tree().Select(part => part.Position)];
            }

            // Samples the clip every 0.05 s and, while the magazine is off its seat at the local
            // origin, notes the offset from it to the hand. A hand that really carries it keeps
            // that offset constant to within a millimetre.
            void AssertCarries(string clip, Entity magazine)
            {
                var holds = new List<Vector3>();
                for (var time = 0f; time < player.LengthOf(clip); time += 0.05f)
                {
                    node.Do(() => player.Show(clip, time));
                    if (magazine.LocalPosition != default)
                        holds.Add(hand.LocalPosition - magazine.LocalPosition);
                }

                // The count demands at least 11 samples with the magazine out; without it, a clip
                // that never moved the magazine would pass on an empty list.
                Assert.True(holds.Count > 10 && holds.All(hold => hold.DistanceTo(holds[0]) < 0.001f), clip);
            }
        }
    }

    [Fact]
    public void TheSupportHandKeepsBelowTheSidesOfWhatItHoldsWheneverItRests()
    {
        // Faults are gathered rather than asserted at once, so a single run reports all guns and
        // clips.
        var faults = new List<string>();
        foreach (var gun in FirearmProfile.All)
        {
            var model = ViewModel(gun);
            var (player, body) = (model.Require<ClipPlayer>(), model.Descendant("Body")!);
            var hand = model.Descendant(FirstPersonHands.LeftHand)!;
            // Three joints for each digit, measured at the joint itself except for the last, where
            // Reach goes on along the bone to the fingertip.
            var ends = HandRig.Digits.Index().SelectMany(digit => Enumerable.Range(0, 3).Select(joint =>
                (Bone: model.Descendant($"{FirstPersonHands.LeftHand} Finger{digit.Index}{joint}")!,
                    Reach: joint == 2 ? digit.Item.Length * 0.18f + digit.Item.Radius : 0))).ToList();
            foreach (var set in new[] { gun.Clips, gun.ForegripClips }.OfType<ClipSet>())
            {
                string?[] resting = [.. set.Fire, set.Sprint, set.Draw, set.FirstDraw, set.Pump];
                foreach (var clip in resting.OfType<string>())
                {
                    // A draw or a first draw brings the hand onto the gun only as it ends.
                    var from = clip == set.Draw || clip == set.FirstDraw ? player.LengthOf(clip) : 0;
                    // Starting at the clip's length leaves one sample, the final pose.
                    for (var time = from; time <= player.LengthOf(clip); time += 0.05f)
                    {
                        node.Do(() => player.Show(clip, time));
                        var held = body.ToLocalPoint(hand.Position);
                        // Heights are taken in the body's own space, so the tilt of the gun during
                        // a clip does not count.
                        var highest = ends.Max(end => body.ToLocalPoint(end.Bone.ToWorldPoint(new(0, 0, end.Reach))).Y);
                        var excess = highest - TopOfSides(body, held.Z);
                        // Up to 4 mm is tolerated; an excess of 0.0062 is reported as 6 mm.
                        if (excess > 0.004f)
                            faults.Add($"{clip}: {excess * 1000:0} mm above the gun's sides");
                    }
                }
            }
        }

        // Rounding makes neighbouring samples give the same text, which Distinct reduces to one
        // line.
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    [Fact]
    public void EveryGunHasALoudReportOfItsOwnThatASuppressorMuffles()
    {
        var reports = FirearmProfile.All.Select(gun =>
        {
            var sounds = ViewModel(gun).Require<AnimPlaySound>();
            var report = Blast(sounds.GetClips(gun.ShotSounds)[0]);
            Assert.InRange(report.Level, 0.2f, 0.5f);
            // An attachment with Loudness below 1 counts as a suppressor. Beside a bare report of
            // 0.4, its level may be 0.24 at most.
            Assert.All(gun.Attachments.Where(row => row.Effect.Loudness < 1), suppressor =>
                Assert.InRange(Blast(sounds.GetClips(suppressor.Sound!)[0]).Level, 0.05f, report.Level * 0.6f));
            // The sum serves as a fingerprint: two guns sharing one recording would give equal
            // sums and fail the check below.
            return report.Samples.Sum();
        }).ToList();
        Assert.Distinct(reports);

        // Only the opening of the clip is measured, SampleRate / 10 samples, so a long quiet tail
        // cannot pull the level down.
        static Recording Blast(SoundClip clip) => new([.. clip.Samples.Result.Take(clip.SampleRate / 10).Select(Pcm.ToFloat)]);
    }

    /// <summary>
    /// The highest point of the frame and the action within a hand's breadth of <paramref name="z"/>, leaving out the narrow
    /// top rail and sights along the middle, which fingers may pass beside but not stand above.
    /// </summary>
    private static float TopOfSides(Entity body, float z) =>
        new[] { body, body.Descendant(GunDesign.ActionPart)! }
            .SelectMany(part => part.Require<MeshRenderer>().Mesh.Build()
                .SelectMany(mesh => mesh.Vertices, (_, vertex) => body.ToLocalPoint(part.ToWorldPoint(vertex.Position))))
            .Where(point => MathF.Abs(point.Z - z) < 0.06f && MathF.Abs(point.X) > 0.015f)
            .Max(point => point.Y);

    /// <summary>
    /// Builds the model at the scale used in the player's view, which the distances measured above
    /// depend on.
    /// </summary>
    private Entity ViewModel(FirearmProfile gun)
    {
        var model = node.Assets.Require<Template>(GameManager.ViewModelFolder + gun.Look.ViewModel).Build();
        model.LocalScale = new(HandItemLook.ViewScale);
        return node.Scene.Add(model);
    }
}
