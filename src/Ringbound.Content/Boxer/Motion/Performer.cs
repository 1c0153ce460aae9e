namespace Ringbound.Content;

/// <summary>
/// Plays the boxer's moves. A punch thrown before the last has landed waits its turn and then goes out with the other
/// hand, without a wind-up, so that fast tapping makes a flurry in which every punch lands on time.
/// </summary>
internal sealed class Performer : Node
{
    static readonly int FramesToContact = Wait.Seconds(Moves.ContactTime).Frames;

    static readonly Dictionary<(BoxerTrigger Punch, int Frames), Move> Hurried = (
        from punch in Enum.GetValues<BoxerTrigger>().Where(IsPunch)
        from frames in Enumerable.Range(1, FramesToContact)
        select (punch, frames)).ToDictionary(key => key, key => Moves.Hurried(Moves.Of(key.punch), key.frames));

    readonly Animator animator = new();
    readonly List<(BoxerTrigger Punch, long Due)> thrown = [];
    readonly Action contact;
    Pose start = Poses.Guard;
    long frame;

    public Performer(Action contact)
    {
        this.contact = contact;
        foreach (var move in Moves.All.Concat(Hurried.Values))
            animator[move.Name] = ClipOf(move);
        Add(animator);
        Perform(BoxerTrigger.Idle);
    }

    public Pose Pose { get; private set; } = Poses.Guard;

    public void Perform(BoxerTrigger trigger)
    {
        var due = frame + FramesToContact;
        if (!IsPunch(trigger))
            thrown.Clear();
        else if (thrown.Count > 0 && thrown[^1].Due == due)
            thrown.RemoveAt(thrown.Count - 1);

        if (thrown.Count == 0)
            animator.Trigger(Moves.Of(trigger).Name);
        if (IsPunch(trigger))
            thrown.Add((thrown.Count == 0 ? trigger : WithOtherHand(trigger, thrown[^1].Punch), due));
    }

    protected override void Arrange()
    {
        frame++;
        if (thrown.Count == 0 || thrown[0].Due > frame)
            return;
        thrown.RemoveAt(0);
        if (thrown.Count > 0)
            animator.Trigger(Hurried[(thrown[0].Punch, (int)(thrown[0].Due - frame))].Name);
        contact();
    }

    static bool IsPunch(BoxerTrigger trigger) => trigger is BoxerTrigger.Attack or BoxerTrigger.Straight or BoxerTrigger.Uppercut;

    // The jab is the only punch of the lead hand.
    static BoxerTrigger WithOtherHand(BoxerTrigger punch, BoxerTrigger previous) =>
        previous != BoxerTrigger.Attack ? BoxerTrigger.Attack : punch == BoxerTrigger.Attack ? BoxerTrigger.Straight : punch;

    Clip ClipOf(Move move)
    {
        var time = new Channel(seconds =>
        {
            if (seconds < 1.5f * FixedStep.Seconds)
                start = Pose;
            Pose = move.PoseAt(seconds, start);
        });
        return new Clip(move.Seconds, new Track(time, new(0, 0), new(move.Seconds, move.Seconds, Ease.Linear))) { Then = move.Then };
    }
}
