using Tessaloom.SerializableDictionaries.V1;

namespace Tessaloom.MobileToolkit.Ads;

/// <summary>The IDs by which an ad network knows one placement.</summary>
public class Placement(string internationalPlacementID, string chinesePlacementID)
{
    public string InternationalPlacementID = internationalPlacementID;
    public string ChinesePlacementID = chinesePlacementID;
}

/// <summary>Placements by name.</summary>
public class PlacementDictionary : SerializableDictionary<string, Placement>;
