namespace Undervault.Content;

// PENDING(the guns' models, clips and sounds): one plain stand-in for all twelve.
public static class GunContent
{
    public static Catalog AddGuns(this Catalog catalog)
    {
        foreach (var gun in FirearmProfile.All)
        {
            catalog.AddItem(gun.Icon, new ItemDesign(gun.Look, m => m.Use(Materials.Steel).Box((0, 0.06f, 0.15f), (0.04f, 0.06f, 0.5f)))
            {
                BareBones = true,
                Clips = [.. ClipsOf(gun.Clips), .. gun.ForegripClips is { } other ? ClipsOf(other) : []],
                FinishViewModel = model => model.With(new SoundSource(), SoundsOf(gun)),
                FinishWorldModel = model => model.With(SoundSource.InSpace(), SoundsOf(gun)),
            });
        }

        foreach (var name in FirearmProfile.All.SelectMany(gun => gun.Attachments).Select(row => row.ObjectName).Distinct())
            catalog.AddTemplate(GameManager.AttachmentFolder + name, () => new Entity(name).With(new Entity("ADDITIONAL;Body").At(0, 0.12f, -0.2f)));
        return catalog;
    }

    private static IEnumerable<Clip> ClipsOf(ClipSet set) =>
    [
        .. set.Fire.Append(set.FireLast).OfType<string>().Select(name => new Clip(name, 0.1f)),
        .. new[] { set.Draw, set.FirstDraw, set.Sprint, set.Pump, set.ReloadStart, set.ReloadStartEmpty, set.ReloadInsert, set.ReloadEnd }
            .OfType<string>().Select(name => new Clip(name, 0.6f)),
        .. new[] { set.Reload, set.ReloadEmpty }.OfType<string>().Select(name => new Clip(name, 2)),
    ];

    private static AnimPlaySound SoundsOf(FirearmProfile gun) => new()
    {
        sounds = [.. gun.Attachments.Select(row => row.Sound).OfType<string>().Concat(gun.ShotSounds).Append("reload").Distinct()
            .Select(name => new SoundClip(name, 0.1f, 8000, () => new float[800]))],
    };
}
