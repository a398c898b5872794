namespace QUIB.UI;

// PENDING(MultiLangExtension): delete this file.
internal static class PendingLang
{
    public static string GetLang(this string key) => key;
}
