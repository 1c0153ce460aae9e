namespace Ringbound.Game.Cyborg;

/// <summary>An accessory on the colour of its level, or its silhouette while it is not owned.</summary>
public sealed class AccessoryTile : Thumbnail
{
    public AccessoryTile(LocalStore boxer, Accessory accessory, TextStyle levelStyle) : base(accessory.Picture)
    {
        var label = Add(new Text(levelStyle).Fill(7));
        Refresh = () =>
        {
            var level = boxer[accessory.Level];
            (Color, Subject.Color, label.Value) = level > 0
                ? (Grades.color[Accessory.Band(level)], Color.White, ItemTexts.Level(level))
                : (Grades.Unowned, Color.Black, Phrase.Empty);
        };
    }
}
