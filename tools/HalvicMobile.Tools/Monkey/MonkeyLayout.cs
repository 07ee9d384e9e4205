using HalvicMobile.Platform.Hosting;

namespace HalvicMobile.Tools.Monkey;

/// <summary>A window the monkey plays in: its own size, whether it is a phone, and the sizes it may be resized to.</summary>
public sealed record MonkeyLayout(string Name, int Width, int Height, PhoneProfile? Phone, (int Width, int Height)[] Sizes)
{
    /// <summary>The desktop window and the phone profile that the picture tour uses too; each resizes to odd sizes as well as its own.</summary>
    public static readonly MonkeyLayout[] Both =
    [
        new("desktop", 1280, 720, null, [(1280, 720), (640, 360), (2560, 1440), (720, 1280), (1001, 333), (480, 900), (1920, 1080)]),
        new("phone", 2400, 1080, PhoneProfile.Default, [(2400, 1080), (1080, 2400), (1600, 720), (2960, 1440), (1170, 1170)]),
    ];
}
