namespace LastIsle.Platform.Graphics;

/// <summary>How the sun's shadows are drawn. With none, a <see cref="BlobShadow"/> stands in.</summary>
public enum ShadowQuality { None, Hard, Soft }
