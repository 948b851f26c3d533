namespace Quenbrook.Framework;

/// <summary>The points of a frame at which the framework's services do their work, in order.</summary>
public enum FramePhase
{
    /// <summary>Before everything else.</summary>
    Input,

    /// <summary>After the updates and routines, before the late updates.</summary>
    Animation,

    /// <summary>After the late updates, and once more when the frame's scene changes are made.</summary>
    Layout,

    /// <summary>When nothing else is left to do.</summary>
    End,
}
