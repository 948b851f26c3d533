namespace Quenbrook.Framework;

/// <summary>A stretch of text in one colour and slant, or one inline picture.</summary>
internal readonly record struct TextSpan(string Text, Colour? Colour = null, bool Italic = false, string? Icon = null);
