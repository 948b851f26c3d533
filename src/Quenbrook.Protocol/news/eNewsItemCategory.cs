namespace Quenbrook.Protocol;

/// <summary>The kinds of line in a news topic. They are sent by name.</summary>
public enum eNewsItemCategory
{
    heading,
    paragraph,
    imageURL,
}
