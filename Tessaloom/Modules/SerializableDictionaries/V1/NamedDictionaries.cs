using Engine.Audio;
using Engine.Rendering;

namespace Tessaloom.SerializableDictionaries.V1;

public class StringBoolDictionary : SerializableDictionary<string, bool>;

public class StringIntDictionary : SerializableDictionary<string, int>;

public class StringFloatDictionary : SerializableDictionary<string, float>;

public class StringStringDictionary : SerializableDictionary<string, string>;

public class StringGradientDictionary : SerializableDictionary<string, Gradient>;

public class StringSpriteDictionary : SerializableDictionary<string, Sprite>;

public class StringAudioDictionary : SerializableDictionary<string, SoundClip>;
