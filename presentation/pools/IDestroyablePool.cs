/*
 * Lets a holder destroy a pool's instances without knowing its type.
 */
namespace Quenlark.Tessarine.Controllers;

public interface IDestroyablePool
{
    void DestroyAll();
}
