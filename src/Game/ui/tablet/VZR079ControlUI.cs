/*
 * Plays a timed show on the tablet's canvas: a notice, an opening clip, then one task after
 * another with a growing bar, and at the end the canvas is switched off. initGeneratorSeq starts
 * it with the seconds it should fill, and the routine drives the text and bar through setProcess.
 */
namespace QUIB.UI;

/// <summary>What a tablet shows while it sits in a generator: a list of tasks, paced to end with the generator's run.</summary>
public sealed class VZR079ControlUI : Component
{
    private const float NoticeSeconds = 1, SecondsBesideTasks = 1.2f, Full = 100;

    private Routine? sequence;

    public required Label header { get; init; }
    public required Label footer { get; init; }
    public required Label progressText { get; init; }
    public required Slider progressbar { get; init; }
    public required Entity notification { get; init; }

    /// <summary>Blinks at each change of phase.</summary>
    public required ClipPlayer fader { get; init; }

    /// <summary>Brings the task list in.</summary>
    public required ClipPlayer anim { get; init; }

    public required IReadOnlyList<VZR079Phase> tasks { get; init; }
    public bool initOnGameStart { get; init; }

    /// <summary>
    /// The canvas sits two levels above this entity, so moving the entity in the tree breaks this.
    /// </summary>
    public void setInterface(bool on) => Entity.Parent!.Parent!.Require<Canvas>().Enabled = on;

    public void initGeneratorSeq(float time)
    {
        Entity.Active = true;
        // A run still going is stopped first, or both would write to the same bar and text.
        sequence?.Stop();
        sequence = Run(playSeqGenerator(time));
    }

    public void hideNotif()
    {
        notification.Active = false;
        fader.Play();
    }

    public void setFooter(string text) => footer.Text = text;

    public void setProcess(string task, string details, float progress) =>
        (progressText.Text, progressbar.Value) = ($"{task}<color=grey>{details}</color>", progress);

    protected override void Start()
    {
        if (initOnGameStart)
            initGeneratorSeq(12);
        // Keeps the canvas on if a sequence was started before or during Start, and hides it
        // otherwise.
        setInterface(sequence is not null);
    }

    private IEnumerable<Wait> playSeqGenerator(float time)
    {
        setInterface(true);
        setProcess("", "", 0);
        // The time left after the notice and the opening clip is split evenly: 12 seconds and 9
        // tasks give (12 - 1.2) / 9 = 1.2 seconds each. The clip should last about 0.2 seconds for
        // the total to hold, and there must be at least one task.
        var step = (time - SecondsBesideTasks) / tasks.Sum(phase => phase.taskNames.Length);
        notification.Active = true;
        fader.Play();
        yield return Wait.Seconds(NoticeSeconds);

        hideNotif();
        anim.Play();
        yield return Wait.Seconds(anim.Default!.Length);

        fader.Play();
        foreach (var phase in tasks)
        {
            foreach (var task in phase.taskNames)
            {
                // Each phase has an equal share of the bar, divided among its tasks: with 4
                // phases, a task in a phase of 5 adds 100 / 4 / 5 = 5. The bar moves before the
                // task's wait, and setProcess must have put it to 0 beforehand.
                setProcess($"{GetLang(phase.phaseName)}\t", phase.prefix + task,
                    progressbar.Value + Full / tasks.Count / phase.taskNames.Length);
                yield return Wait.Seconds(step);
            }

            fader.Play();
        }

        setProcess(GetLang("Disconnecting..."), "", Full);
        setInterface(false);
    }
}
