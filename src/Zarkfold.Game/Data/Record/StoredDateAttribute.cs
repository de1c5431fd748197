namespace Zarkfold.Game;

/// <summary>How a member of the player record that is a number holds a date.</summary>
public enum DateForm
{
    /// <summary>As <see cref="DateTime.ToBinary"/> writes it.</summary>
    Binary,

    /// <summary>Whole seconds from 1970.</summary>
    UnixSeconds,
}

/// <summary>Marks a member of the player record that holds a date as a number, so that its readers take care of its ends.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class StoredDateAttribute(DateForm form) : Attribute
{
    public DateForm Form { get; } = form;
}
