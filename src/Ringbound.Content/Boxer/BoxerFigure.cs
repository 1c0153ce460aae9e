namespace Ringbound.Content;

/// <summary>An animated boxer. His position is the floor between his feet, and he faces right unless mirrored by scale.</summary>
public sealed class BoxerFigure : Node
{
    readonly Dictionary<BoxerPart, PartSlot> parts = Enum.GetValues<BoxerPart>().ToDictionary(part => part, _ => new PartSlot());
    readonly Animator animator = new();

    public BoxerFigure(Wardrobe wardrobe)
    {
        Wardrobe = wardrobe;
        Add(new Image(Unfinished.Of(150, 380)).At(-75, -380));
        Add(animator);
        foreach (var trigger in Enum.GetValues<BoxerTrigger>())
        {
            var isPunch = trigger is BoxerTrigger.Attack or BoxerTrigger.Straight or BoxerTrigger.Uppercut;
            animator[trigger.ToString()] = new Clip(0.3f) { Events = isPunch ? [(0.15f, () => Contact?.Invoke())] : [] };
        }
    }

    public Wardrobe Wardrobe { get; }

    /// <summary>Raised when a punch reaches its target.</summary>
    public Action? Contact { get; set; }

    public BoxerTrigger LastTrigger { get; private set; }

    public PartSlot this[BoxerPart part] => parts[part];

    public void Trigger(BoxerTrigger trigger)
    {
        LastTrigger = trigger;
        animator.Trigger(trigger.ToString());
    }
}
