namespace Zelkor.Fenwa;

/// <summary>The formats in which a picture can be saved.</summary>
public enum ImageType
{
    PNG,
    JPG,
}
