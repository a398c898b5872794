namespace QUIB.Networking;

/// <summary>This machine's address as the outside world sees it.</summary>
public static class PublicAddress
{
    /// <summary>Asks the echo page, and hands on the address, or empty text if it cannot be found out.</summary>
    public static IEnumerable<Wait> Fetch(Action<string> found)
    {
        var node = Node.Current;
        var request = node.Web.Get(node.Web.Services["publicAddressPage"]);
        yield return request.Finished;

        if (request.Error is { } error)
            node.Log.Info($"Public address: {error}");
        found(request.Succeeded ? AddressIn(request.Text) : "");
    }

    // The page says something like "Current IP Address: 203.0.113.7</body>".
    private static string AddressIn(string page) =>
        page.Split(':', 2) is [_, [_, .. var rest]] && rest.Split('<', 2) is [var address, _] ? address : "";
}
