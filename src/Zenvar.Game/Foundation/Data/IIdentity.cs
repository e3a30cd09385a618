/*
 * Lets generic code read a key of type TKey from a model.
 */
namespace Zenvar.Game.Foundation.Data;

public interface IIdentity<out TKey>
{
    TKey Id { get; }
}
