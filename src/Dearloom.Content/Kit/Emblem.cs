namespace Dearloom.Content.Kit;

/// <summary>The coloured icons that turn up all over the game.</summary>
public enum Emblem { Coin, Gem, Energy, Star, Heart, Tick, Padlock, Clock, Advert }
