namespace Ringbound.Content;

public static class Gym
{
    /// <summary>The whole screen, its layers painted into one picture so that it is drawn in one pass.</summary>
    public static readonly PictureSet<GymLayers> Scenery = new(Screen.Width, Screen.Height, Paint);

    /// <summary>Where the back wall meets the floor.</summary>
    internal const float Skirting = 440;

    static void Paint(Painter p, GymLayers layers)
    {
        GymRoom room = layers.Floor switch
        {
            GymFloor.BgDirt => new ShabbyRoom(p),
            GymFloor.BgMatt => new ClubRoom(p),
            _ => new SplendidRoom(p),
        };
        room.PaintShell();
        p.Band(Skirting, Skirting + 50, SetPainting.Shadow(0.35f), SetPainting.Shadow(0));
        room.PaintFurniture();
        if (layers.Aircon)
            p.At(1066, 92, () => GymProps.AirConditioner(p));
        GymBagSets.Paint(p, layers.BagSet);
        GymRings.Paint(p, layers.Ring);
        p.Wash(room.Haze);
        room.PaintLight();
        p.Vignette(0.48f);
    }
}
