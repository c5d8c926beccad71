namespace Shelvio.Game.Toolbox;

/// <summary>The letter that stands for each power of 1000.</summary>
public enum EBigIntPower
{
    A = 1,
    B,
    C,
    D,
    E,
    F,
    G,
    H,
    I,
    J,
    K,
    L,
    M,
    N,
    O,
    P,
    Q,
    R,
    S,
    T,
    U,
    V,
    W,
    X,
    Y,
    Z,
}
