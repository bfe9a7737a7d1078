// The game's own singleton family. It has no namespace, so outside VanTorq.Core its names win over the core library's.
public interface ISingleton : VanTorq.Core.ISingleton;
