namespace Quenbrook;

/// <summary>The ways to log in.</summary>
internal enum Authentication_Type
{
    GOOGLE,
    APPLE,
    FACEBOOK,

    /// <summary>The e-mail credentials of a moved account.</summary>
    USERNAME,
}
