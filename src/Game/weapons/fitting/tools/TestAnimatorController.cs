/*
 * Feeds the keyboard and mouse to a body's Animator in each Update, and turns the arm bones in a
 * handler of the animator's Posed event. Both halves share useWeapon and toAdd: Update sends the
 * pose and the pace to the animator, and BendArms picks its angles by them.
 */
namespace Game.Classes;

/// <summary>For developers: drives a body's animator by keys and mouse, and can bend its arms into fixed poses.</summary>
public sealed class TestAnimatorController : Component, IUpdate
{
    private const float Pace = 2;

    private static readonly (Key Key, string Trigger)[] Triggers =
        [(Key.Space, "Jump"), (Key.MouseLeft, "Fire"), (Key.R, "Reload"), (Key.B, "Trigger")];

    /// <summary>
    /// The smoothed input, from -1 to 1, before toAdd scales it.
    /// </summary>
    private float vertical, horizontal;

    /// <summary>1 walking and 2 running.</summary>
    private int toAdd = 2;

    /// <summary>A <see cref="BodyPose"/>.</summary>
    public int useWeapon { get; set; }

    public bool ikActive { get; set; }

    private Animator anim => field ??= Entity.Require<Animator>();

    public void Update()
    {
        toAdd = Input.IsDown(Key.LeftShift) ? 2 : 1;
        var (forward, sideways) = (Wish(Key.W, Key.S), Wish(Key.D, Key.A));
        // At a pace of 2 a second, going from rest to full takes half a second. The factor toAdd
        // comes in after the smoothing, so pressing Shift doubles the value at once.
        vertical = Maths.MoveTowards(vertical, forward, Pace * Time.Delta);
        horizontal = Maths.MoveTowards(horizontal, sideways, Pace * Time.Delta);
        anim.SetFloat("Vertical", vertical * toAdd);
        anim.SetFloat("Horizontal", horizontal * toAdd);
        anim.SetInteger("UseWeapon", useWeapon);
        anim.SetBool("PressingButtons", forward != 0 || sideways != 0);
        foreach (var (key, trigger) in Triggers)
        {
            if (Input.WasPressed(key))
                anim.SetTrigger(trigger);
        }

        if (Input.WasPressed(Key.B))
            anim.SetBool("Triggered", true);
    }

    /// <summary>
    /// Paired with OnDisable, so that switching the component off and on doesn't bend the arms
    /// twice a frame.
    /// </summary>
    protected override void OnEnable() => anim.Posed += BendArms;

    protected override void OnDisable() => anim.Posed -= BendArms;

    /// <summary>
    /// When both keys are held, the first wins.
    /// </summary>
    private int Wish(Key more, Key less) => Input.IsDown(more) ? 1 : Input.IsDown(less) ? -1 : 0;

    private void BendArms()
    {
        if (!ikActive)
            return;

        anim.Bone("rig:RightArm")?.Rotate(new(-31.21f, -67.63f, -22.84f));
        anim.Bone("rig:LeftArm")?.Rotate(new(21.43f, -12.8f, 36));
        if (useWeapon == BodyPose.Pistol)
            anim.Bone("rig:RightForeArm")?.Rotate(new(1.21f, -29.88f, 55.38f));
        // Any weapon gives the first angles; empty hands give the second when running and the
        // third when walking.
        anim.Bone("rig:LeftForeArm")?.Rotate(
            useWeapon != BodyPose.Empty ? new(-8.97f, 95.75f, -4.1f) : toAdd == 2 ? new(82, 0, 0) : new(32.49f, 100.05f, 0.67f));
    }
}
