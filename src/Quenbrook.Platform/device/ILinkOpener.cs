namespace Quenbrook.Platform;

/// <summary>The system's own handler of web and mail addresses.</summary>
public interface ILinkOpener
{
    /// <summary>False if nothing could open it.</summary>
    bool Open(Uri address);
}
