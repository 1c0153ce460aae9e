namespace Ringbound.Tools;

public static class TrainingShots
{
    public static Shot[] All =>
    [
        .. Shot.ForEachBoxer("training", _ => { }),
        .. Shot.ForEachBoxer("abilities", game => game.Press("menu Ability")),
    ];
}
