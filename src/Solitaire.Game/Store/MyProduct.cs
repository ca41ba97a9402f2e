namespace Solitaire.Store;

// Switched off.
public sealed class MyProduct
{
    public bool isAvailable => false;
}
