using System.Text;

namespace QUIB.AccountManagement;

// Tells the status service that the player is online.
public sealed partial class AccountManager
{
    public const string StatusSetting = "statusServiceBase", FallbackStatusSetting = "statusServiceFallback";

    /// <summary>The status service's address, which ends with "/".</summary>
    public string masterServer = "";

    public string onlineStatus = "Online";

    public void StartOnlineStatus(string status)
    {
        onlineStatus = status;
        Every(120, InvokeStatus, first: 1);
    }

    public void InvokeStatus() => Run(SetOnlineStatus(onlineStatus));

    public IEnumerable<Wait> SetOnlineStatus(string status)
    {
        if (!Cryptography.IsSetUp)
        {
            Log.Warning(Unreachable);
            yield break;
        }

        // The service expects the cipher text as it is, slashes and all.
        var proof = Cryptography.Encrypt($"{acc.accountID};{secretKey}", Cryptography.cipherPassword);
        var report = Web.Put($"{masterServer}changeOnlineStatus/{proof}", Encoding.UTF8.GetBytes(status), confidential: true);
        yield return report.Finished;
        if (!report.Succeeded)
            Log.Warning(Unreachable);
    }

    /// <summary>Takes the status service's address from the data repository, and then signs in with the stored login.</summary>
    public IEnumerable<Wait> GetIP()
    {
        var file = Web.Get(Web.Services[NewMainMenu.RepositorySetting] + "alphanms.txt");
        yield return file.Finished;
        if (file.Error is { } error)
        {
            Log.Warning("Login: Cannot reach master server, error as follows: \n" + error);
            masterServer = Web.Services[FallbackStatusSetting];
        }
        else
        {
            // The port, and then the parts of the address from last to first.
            var lines = file.Text.Split('\n');
            masterServer = $"https://{string.Join('.', lines.Skip(1).Reverse())}:{lines[0]}/masterServer/";
        }

        Run(UpdateStats());
    }
}
