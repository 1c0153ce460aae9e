namespace Ringbound.Protocol;

/// <summary>Relative, so that a service can be hosted under a path.</summary>
public static class Routes
{
    public const string Register = "register";
    public const string LogIn = "login";
    public const string LogOut = "logout";
    public const string Statistics = "statistics";
    public const string UserData = "data";
    public const string Boards = "boards";
    public const string Scripts = "scripts";
    public const string Coupon = "coupon";
    public const string Time = "time";
}
