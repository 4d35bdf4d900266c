namespace Stillhunt.Content.Sounds;

/// <summary>Makes one note, held for about <paramref name="seconds"/>.</summary>
public delegate Wave Instrument(float hertz, float seconds);
