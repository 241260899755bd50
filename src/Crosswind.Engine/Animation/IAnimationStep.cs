namespace Crosswind.Engine.Animation;

/// <summary>A component the animation system advances once a frame.</summary>
internal interface IAnimationStep
{
    void StepAnimation(float seconds);
}
