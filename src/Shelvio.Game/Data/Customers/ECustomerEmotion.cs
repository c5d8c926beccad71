namespace Shelvio.Game.Data;

/// <summary>The face a customer makes; each is also the name of a clip in the customer's rig.</summary>
public enum ECustomerEmotion
{
    Idle,
    Happy,
    Thinking,
    Sad,
    Surprise,
}
