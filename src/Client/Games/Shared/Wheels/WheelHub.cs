namespace Quorvia.Client.Games;

/// <summary>The middle of a wheel, where the multiplier and the result take turns.</summary>
/// <param name="centerWheel">Plays <paramref name="PowerAnimation"/> or <paramref name="IdleAnimation"/> during a spin.</param>
/// <param name="bonusValSprite">The picture of each multiplier from 1 up.</param>
/// <param name="resultObj">Holds whatever the game shows its result with.</param>
public sealed record WheelHub(
    Animator centerWheel,
    string PowerAnimation,
    string IdleAnimation,
    Image bonusValueImg,
    Sprite[] bonusValSprite,
    Node resultObj,
    HubStack Stack);

/// <summary>Where the result and the multiplier stand while the hub shows both: the result above, the multiplier beneath,
/// each whole and clear of the other.</summary>
public sealed record HubStack(Vector2 Result, float ResultScale, Vector2 Multiplier, float MultiplierScale = 0.5f);
