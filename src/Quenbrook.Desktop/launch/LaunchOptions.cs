using System.Drawing;

namespace Quenbrook.Desktop;

/// <summary>What the command line asked for.</summary>
/// <param name="Server">Without one, and unless <paramref name="Offline"/>, the game runs its own.</param>
/// <param name="Size">Without one, the window is fitted to the display.</param>
internal sealed record LaunchOptions(string DataFolder, Uri? Server, bool Offline, int Seed, Size? Size, bool DebugBuild);
