/*
 * Fills the microphone dropdown, applies the chosen device and runs the listening test.
 * ListMicrophones has to run first, since the device list is empty until then and MicrophoneDevice
 * would choose nothing. A running test is held in one nullable tuple, which TestMicrophone sets
 * and EndTest clears. StopMic and NoMicrophone both go through EndTest and differ in the label
 * they leave on the button.
 */
using Undervault.Engine.Voice;

namespace QUIB.UI;

// Choosing the microphone, and listening to it.
public sealed partial class SettingsMenu
{
    private const string MicrophonePreference = "microphoneDevice";

    public Dropdown microphoneDevice => Widgets.microphoneDevice;
    public Button testMicButton => Widgets.testMicButton;

    private IReadOnlyList<string> microphones = [];
    private (MicrophoneEcho Echo, SoundSource Source)? test;

    public bool testingMic => test is not null;

    public void MicrophoneDevice()
    {
        StopMic();
        if (microphones.Count > 0)
            Audio.Microphone.Device = microphones[Store(MicrophonePreference, microphoneDevice.Value)];
    }

    /// <summary>Lets the player hear himself, or ends that.</summary>
    public void TestMicrophone()
    {
        if (testingMic)
        {
            StopMic();
            return;
        }

        // Voice chat may have found out already that there is none to open.
        if (Audio.Microphone.Fault is not null)
        {
            NoMicrophone();
            return;
        }

        // The echo is kept with its source because EndTest needs the same instance to unsubscribe
        // its handler.
        var (echo, source) = (test = (new MicrophoneEcho(), Entity.Add(new SoundSource { Group = Mixers.Voice }))).Value;
        Audio.Microphone.Captured += echo.Add;
        Audio.Microphone.Failed += NoMicrophone;
        source.PlayStream(echo);
        LabelTestButton(GetLang("Stop recording"));
    }

    public void StopMic()
    {
        EndTest();
        LabelTestButton(GetLang("Test microphone"));
    }

    private void EndTest()
    {
        // With no test running this does nothing, so callers need not check first.
        if (test is not var (echo, source))
            return;

        Audio.Microphone.Captured -= echo.Add;
        Audio.Microphone.Failed -= NoMicrophone;
        source.Destroy();
        test = null;
    }

    /// <summary>
    /// The unused parameter lets this handle the Failed event, and its default lets TestMicrophone
    /// call it directly.
    /// </summary>
    private void NoMicrophone(string _ = "")
    {
        EndTest();
        LabelTestButton(GetLang("No microphone"));
    }

    private void LabelTestButton(string text) => testMicButton.Entity.GetInTree<Label>()!.Text = text;

    private void ListMicrophones()
    {
        microphones = Audio.Microphone.Devices;
        microphoneDevice.Interactable = testMicButton.Interactable = microphones.Count > 0;
        microphoneDevice.Options = microphones.Count > 0 ? [.. microphones.Select(GetLang)] : [GetLang("No microphone")];
        // An index stored when more devices were present falls back to the first: a stored 2 with
        // two devices shows entry 0.
        microphoneDevice.SetSilently(Prefs.GetInt(MicrophonePreference) is var stored && stored < microphones.Count ? stored : 0);
    }
}
