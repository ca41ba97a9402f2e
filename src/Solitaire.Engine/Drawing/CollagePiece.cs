namespace Solitaire.Engine.Drawing;

/// <summary>A sprite that covers a rectangle of a collage, measured from its centre, and is turned anticlockwise.</summary>
public readonly record struct CollagePiece(Sprite Sprite, Rect Place, float Degrees = 0);
