namespace Ringbound.Engine;

/// <summary>The device's protected storage for the one secret a game remembers.</summary>
public interface ICredentials
{
    /// <summary>Null when none is remembered; setting null forgets it.</summary>
    string? Password { get; set; }
}
