namespace Varnhold.Client;

/// <summary>A colour as four channels from 0 to 1.</summary>
public readonly record struct ColorF(float R, float G, float B, float A)
{
    public static readonly ColorF White = new(1f, 1f, 1f, 1f);
}
