/*
 * Holds the starting texts of the configuration, admin and ban files, which SessionRoot.Build
 * passes to the ConnectionManager.
 */
namespace Undervault.Content.Session;

/// <summary>The files that a server writes at its first start.</summary>
public static class ServerFiles
{
    public static string Config => ServerSettings.FirstFile;

    public const string Admins = """
        # One account a line: account id, tag, colour and whether it is an admin's, with colons between. For example
        # 12345:MODERATOR:40C0FF:true

        """;

    /// <summary>
    /// The blank last line ends the text with a line break, so that a ban appended to it starts on
    /// a line of its own.
    /// </summary>
    public const string Bans = """
        # One ban a line: address, account id, device id, reason and end, with colons between; a blank field matches nobody.
        # The end is a Windows file time (tenths of a microsecond since 1601, UTC). The admin panel's ban writes these lines.
        # For example, this bans 203.0.113.7 until 2030 begins:
        # 203.0.113.7:::Cheating:135379296000000000

        """;
}
