namespace Quorvia.Engine;

/// <summary>A component that is called once a frame while it is visible.</summary>
public interface IFrameListener
{
    void OnFrame();
}

/// <summary>A component that is called in every fixed step while it is visible.</summary>
public interface IFixedStepListener
{
    void OnFixedStep();
}

/// <summary>A component that hears every key, in the order they came, while its node is visible and not covered.</summary>
public interface IKeyListener
{
    /// <summary>For keys that are about the panels themselves, such as Escape.</summary>
    bool HearsWhenCovered => false;

    void OnKeyDown(Key key) { }

    void OnKeyUp(Key key) { }
}
