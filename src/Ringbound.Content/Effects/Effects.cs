namespace Ringbound.Content;

public static class Effects
{
    public static readonly Emitter[] HitParticle = [new(Unfinished.Of(20, 20), 6, 0.3f) { Distance = 60 }];
    public static readonly Emitter[] CriticalParticle = [new(Unfinished.Of(20, 20), 6, 0.3f) { Distance = 60 }];
    public static readonly Emitter[] DeffenceParticle = [new(Unfinished.Of(20, 20), 6, 0.3f) { Distance = 60 }];
    public static readonly Emitter[] DeffenceCriticalParticle = [new(Unfinished.Of(20, 20), 6, 0.3f) { Distance = 60 }];

    /// <summary>Confetti and sparks for a prize or a title.</summary>
    public static readonly Emitter[] Celebration = [new(Unfinished.Of(20, 20), 20, 1) { Distance = 300 }];

    /// <summary>White rays around a bright centre, to be tinted and turned behind a prize.</summary>
    public static readonly Picture RevealLight = Unfinished.Of(512, 512);

    /// <summary>A soft white round glow, to be tinted.</summary>
    public static readonly Picture Glow = Painter.Picture(128, 128, p => p.Glow(64, 64, 64, 64, Color.White));
}
