namespace Quenbrook.Playtest;

/// <summary>One feature's pictures. The gallery finds every class that implements this.</summary>
internal interface IAlbum
{
    IEnumerable<Shot> Shots { get; }
}
