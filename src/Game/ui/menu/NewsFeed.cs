using System.Globalization;
using Undervault.Engine.Web;

namespace QUIB.UI;

/// <summary>One item of the news: its headline, its text and its picture.</summary>
public sealed record ServerNewsData(string head, string desc, Sprite image);

/// <summary>
/// Fetches the news from the data repository, all items side by side. One that does not arrive whole is left out.
/// </summary>
/// <param name="show">Given each item, and its place among those shown so far: the highest id stands first.</param>
public sealed class NewsFeed(Component owner, Action<ServerNewsData, int> show)
{
    private readonly List<Routine> loads = [];
    private readonly List<int> shown = [];

    public bool IsLoading => loads.Exists(load => load.IsRunning);
    public bool IsEmpty => shown.Count == 0;

    /// <summary>How many ids the index holds.</summary>
    public int Listed { get; private set; }

    private WebAccess Web => owner.Node.Web;

    /// <summary>Starts afresh. The routine ends when the index has been read; the items follow.</summary>
    public Routine Load()
    {
        loads.ForEach(load => load.Stop());
        loads.Clear();
        shown.Clear();
        var index = owner.Run(GetNewsDatabase());
        loads.Add(index);
        return index;
    }

    private IEnumerable<Wait> GetNewsDatabase()
    {
        var index = Get("Database.ini");
        yield return index.Finished;

        var ids = Fetched(index) ? index.Text.Split(';', StringSplitOptions.TrimEntries) : [];
        Listed = ids.Length;
        foreach (var folder in ids.Distinct())
        {
            // Nothing but a number gets into the address.
            if (int.TryParse(folder, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var id))
                loads.Add(owner.Run(GetNews(folder, id)));
        }
    }

    private IEnumerable<Wait> GetNews(string folder, int id)
    {
        var text = Get($"{folder}/data.ini");
        yield return text.Finished;
        if (!Fetched(text))
            yield break;

        var file = Get($"{folder}/image.png");
        yield return file.Finished;
        if (!Fetched(file) || PictureFile.Open(file.Bytes)?.Decode($"news {folder}") is not { } picture)
            yield break;

        var lines = text.Text.Split('\n');
        shown.Add(id);
        show(new(lines[0], string.Concat(lines.Skip(1).Select(line => line + "\n")), picture), shown.Count(other => other > id));
    }

    private WebCall Get(string file) => Web.Get($"{Web.Services[NewMainMenu.RepositorySetting]}News/{file}");

    private bool Fetched(WebCall call)
    {
        if (call.Error is { } error)
            owner.Node.Log.Info($"News: {error}");
        return call.Succeeded;
    }
}
