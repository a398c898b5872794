using Undervault.Content;

namespace Undervault.Tests;

/// <summary>What the guns' clips and sounds must keep to, whatever they look like.</summary>
public sealed class GunContentTests : IDisposable
{
    private readonly Lab lab = new(GameContent.Catalog);
    private readonly Node node;

    public GunContentTests() => node = lab.AddNode();

    public void Dispose() => lab.Dispose();

    [Fact]
    public void TheLeftHandCarriesTheMagazineAndEveryClipEndsWhereTheDrawEnds()
    {
        foreach (var gun in FirearmProfile.All)
        {
            var model = ViewModel(gun);
            var (player, hand) = (model.Require<ClipPlayer>(), model.Descendant(FirstPersonHands.LeftHand)!);
            foreach (var set in new[] { gun.Clips, gun.ForegripClips }.OfType<ClipSet>())
            {
                var rest = PoseAfter(set.Draw);
                string?[] returning = [set.FirstDraw, .. set.Fire, set.Reload, set.ReloadEmpty, set.Pump, set.ReloadEnd];
                Assert.All(returning.OfType<string>(), clip =>
                    Assert.True(PoseAfter(clip).Zip(rest).All(point => point.First.DistanceTo(point.Second) < 0.001f), clip));

                foreach (var clip in new[] { set.Reload, set.ReloadEmpty }.OfType<string>())
                    AssertCarries(clip, model.Descendant(GunDesign.MagazinePart)!);
            }

            Vector3[] PoseAfter(string clip)
            {
                node.Do(() => player.Show(clip));
                return [.. model.Tree().Select(part => part.Position)];
            }

            void AssertCarries(string clip, Entity magazine)
            {
                var holds = new List<Vector3>();
                for (var time = 0f; time < player.LengthOf(clip); time += 0.05f)
                {
                    node.Do(() => player.Show(clip, time));
                    if (magazine.LocalPosition != default)
                        holds.Add(hand.LocalPosition - magazine.LocalPosition);
                }

                Assert.True(holds.Count > 10 && holds.All(hold => hold.DistanceTo(holds[0]) < 0.001f), clip);
            }
        }
    }

    [Fact]
    public void EveryGunHasALoudReportOfItsOwnThatASuppressorMuffles()
    {
        var reports = FirearmProfile.All.Select(gun =>
        {
            var sounds = ViewModel(gun).Require<AnimPlaySound>();
            var report = Blast(sounds.GetClips(gun.ShotSounds)[0]);
            Assert.InRange(report.Level, 0.2f, 0.5f);
            Assert.All(gun.Attachments.Where(row => row.Effect.Loudness < 1), suppressor =>
                Assert.InRange(Blast(sounds.GetClips(suppressor.Sound!)[0]).Level, 0.05f, report.Level * 0.6f));
            return report.Samples.Sum();
        }).ToList();
        Assert.Distinct(reports);

        static Recording Blast(SoundClip clip) => new([.. clip.Samples.Result.Take(clip.SampleRate / 10).Select(Pcm.ToFloat)]);
    }

    private Entity ViewModel(FirearmProfile gun)
    {
        var model = node.Assets.Require<Template>(GameManager.ViewModelFolder + gun.Look.ViewModel).Build();
        model.LocalScale = new(HandItemLook.ViewScale);
        return node.Scene.Add(model);
    }
}
