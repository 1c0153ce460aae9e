using System.Globalization;

namespace Ringbound.Backend;

/// <summary>What the operator may change while the service runs, and the scripts that answer from it.</summary>
public sealed record ScriptSettings
{
    public const string FileName = "service.json";

    public string[] AcceptedVersions { get; init; } = [typeof(ScriptSettings).Assembly.GetName().Version!.ToString(3)];
    public bool Maintenance { get; init; }
    public string[] BannedDevices { get; init; } = [];
    public string CouponCode { get; init; } = "";
    public int CouponReward { get; init; }
    public int DoubleEvent { get; init; }

    /// <summary>The coupon is judged by the service alone, and "cheating" answers only for the device that asks.</summary>
    /// <returns>The script's log lines, or null when there is no such script.</returns>
    public string[]? Run(string script, string? argument) => script switch
    {
        "versionCheck" => Maintenance ? ["checking"] : AcceptedVersions,
        "cheating" => argument is not null && BannedDevices.Contains(argument, StringComparer.Ordinal) ? [argument] : [],
        "x2Event" => DoubleEvent != 0 ? [DoubleEvent.ToString(CultureInfo.InvariantCulture)] : [],
        _ => null,
    };

    /// <summary>Whether the code is the coupon on offer, exactly as it is written.</summary>
    public bool Offers(string code) => CouponCode.Length > 0 && code == CouponCode;
}
