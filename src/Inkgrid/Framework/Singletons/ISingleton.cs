namespace Dravek.Common;

/// <summary>What a <see cref="Singleton{T}"/> calls once it has made its instance.</summary>
public interface ISingleton
{
    void Init();
}
