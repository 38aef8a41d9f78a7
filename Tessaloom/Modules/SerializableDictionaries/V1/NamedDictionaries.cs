using Engine.Audio;
using Engine.Rendering;

namespace Tessaloom.SerializableDictionaries.V1;

/// <summary>Switches by name.</summary>
public class StringBoolDictionary : SerializableDictionary<string, bool>;

/// <summary>Whole numbers by name.</summary>
public class StringIntDictionary : SerializableDictionary<string, int>;

/// <summary>Numbers by name.</summary>
public class StringFloatDictionary : SerializableDictionary<string, float>;

/// <summary>Texts by name.</summary>
public class StringStringDictionary : SerializableDictionary<string, string>;

/// <summary>Colour gradients by name.</summary>
public class StringGradientDictionary : SerializableDictionary<string, Gradient>;

/// <summary>Sprites by name.</summary>
public class StringSpriteDictionary : SerializableDictionary<string, Sprite>;

/// <summary>Sound clips by name.</summary>
public class StringAudioDictionary : SerializableDictionary<string, SoundClip>;
