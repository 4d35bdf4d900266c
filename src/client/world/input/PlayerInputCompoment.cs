using System.Numerics;

namespace Stillhunt.Client.World;

/// <summary>
/// What the main player asks for. The battle interface sets the flags; the module that serves a request clears it,
/// while a state stays as it is put.
/// </summary>
public sealed class PlayerInputCompoment : Module
{
    public bool isJump;
    public bool isAddSpeed;
    public bool isLookOther;
    public bool isPaint;
    public bool isIce;
    public bool isHiding;

    public bool isChangeModel;
    public bool isUseRubber;
    public bool isWhistle;
    public bool isShareBody;
    public bool isCopy;
    public string CopyModelName = "";
    public bool isClone;
    public string CloneModelName = "";

    public bool isUseBomb;
    public bool isUseDizzness;
    public bool IsSeer;
    public bool isGoldBody;
    public bool isHit;

    /// <summary>The screen point of the tap that asked for the hit.</summary>
    public Vector2 HitVector;

    public PlayerInput Input { get; private set; }

    /// <summary>The hider stands still and flies the camera.</summary>
    public bool isLock { get; set; }

    /// <summary>The crouch view.</summary>
    public bool isDown { get; set; }

    public bool isThirdCam { get; set; }

    public bool isRise { get; set; }

    public bool isLower { get; set; }

    /// <summary>1 while the camera is asked to rise, −1 while it is asked to sink, else 0.</summary>
    public float Lift => isRise ? 1 : isLower ? -1 : 0;

    /// <summary>Clears the states; requests stay.</summary>
    public void Reset() => isDown = isLock = isThirdCam = isRise = isLower = false;

    public override void Update() => Input = new PlayerInput(
        new Vector3(InputManager.GetAxis(InputManager.horizontalAxisName), 0, InputManager.GetAxis(InputManager.verticalAxisName)),
        new Vector3(InputManager.GetAxis(InputManager.skillHorizontalAxisName), InputManager.GetAxis(InputManager.skillVerticalAxisName), 0));

    public override void Component_Destory() => Reset();
}
