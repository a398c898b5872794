using Undervault.Engine.Device;

namespace QUIB.UI;

/// <summary>Starts the sign-in to the platform's game services with the game.</summary>
public sealed class GPGSMain : Component
{
    /// <summary>Null while nobody is signed in, as always on a desktop.</summary>
    public static GameServicesUser? LocalUser => Node.Current.Static<GameServicesUser>();

    /// <summary>Signs in unless that has been done, and says whether there is a user now.</summary>
    public static bool Initialise()
    {
        Node.Current.SetStatic(LocalUser ?? Node.Current.Platform.SignInToGameServices());
        return LocalUser is not null;
    }

    protected override void Start() => Initialise();
}
