namespace Tavimo.Core;

/// <summary>Which audio keys a field may hold.</summary>
public enum AudioKeyScope { All, Bundled, GameScoped }

/// <summary>Says what kind of key an authored field holds. These markers have no behaviour.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class KeyFieldAttribute : Attribute;

/// <summary>A marker that also says whether the key may be left empty.</summary>
public abstract class OptionalKeyAttribute(bool allowEmpty) : KeyFieldAttribute
{
    public bool AllowEmpty => allowEmpty;
}

/// <summary>A marker that also says where the sound may come from.</summary>
public abstract class AudioKeyAttribute(bool allowEmpty, AudioKeyScope scope) : OptionalKeyAttribute(allowEmpty)
{
    public AudioKeyScope Scope => scope;
}

/// <summary>The id of a game in the catalog.</summary>
public sealed class GameIdAttribute : KeyFieldAttribute;

/// <summary>The key of a sound effect.</summary>
public sealed class SfxKeyRefAttribute(bool allowEmpty = true, AudioKeyScope scope = default) : AudioKeyAttribute(allowEmpty, scope);

/// <summary>The key of a voice-over.</summary>
public sealed class VoKeyRefAttribute(bool allowEmpty = true, AudioKeyScope scope = default) : AudioKeyAttribute(allowEmpty, scope);

/// <summary>The key of a song.</summary>
public sealed class NasheedKeyRefAttribute(bool allowEmpty = true, AudioKeyScope scope = default) : AudioKeyAttribute(allowEmpty, scope);

/// <summary>The key of a shared sprite.</summary>
public sealed class SpriteKeyRefAttribute(bool allowEmpty = true) : OptionalKeyAttribute(allowEmpty);

/// <summary>The key of a shared sound effect that a game depends on.</summary>
public sealed class SfxDepKeyAttribute(bool allowEmpty = true) : OptionalKeyAttribute(allowEmpty);

/// <summary>The key of a shared voice-over that a game depends on.</summary>
public sealed class VoDepKeyAttribute(bool allowEmpty = true) : OptionalKeyAttribute(allowEmpty);

/// <summary>The key of a shared sprite that a game depends on.</summary>
public sealed class SpriteDepKeyAttribute(bool allowEmpty = true) : OptionalKeyAttribute(allowEmpty);

/// <summary>The id of a pack of shared voice-overs.</summary>
public sealed class SharedVoPackIdAttribute : KeyFieldAttribute;

/// <summary>The id of a pack of shared sprites.</summary>
public sealed class SharedSpritePackIdAttribute : KeyFieldAttribute;
