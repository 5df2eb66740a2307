namespace Zuv.Game.Foundation;

/// <summary>One setting as a key, a text and the type that the text holds.</summary>
public sealed class SettingsObject
{
    public string? key;
    public EValueType valueType;
    public string? value;

    public SettingsObject()
    {
    }

    public SettingsObject(string? key, string? value = "", EValueType valueType = EValueType.String)
    {
        if (string.IsNullOrEmpty(key))
            Log.Error("SettingsObject: tried to set a user setting with no key.");
        else
            (this.key, this.value, this.valueType) = (key, value, valueType);
    }
}

/// <summary>The type of a setting's value.</summary>
public enum EValueType
{
    None,
    String,
    Int,
    Float,
    Boolean,
}
