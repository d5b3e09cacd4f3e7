namespace Escape.Desktop;

/// <summary>
/// Stored entries of the pictures in use, kept in memory up to a byte budget (least recently used go first):
/// a level's pictures packed take a few megabytes, and unpacking one is much quicker than reading or rendering it.
/// Safe to use from several threads.
/// </summary>
public sealed class EntryMemory(long maxBytes)
{
    private readonly Dictionary<string, LinkedListNode<(string Name, byte[] Bytes)>> _index = new();
    private readonly LinkedList<(string Name, byte[] Bytes)> _order = new();
    private long _bytes;

    public long Bytes { get { lock (_index) return _bytes; } }

    public byte[]? Get(string name)
    {
        lock (_index)
        {
            if (!_index.TryGetValue(name, out var node)) return null;
            _order.Remove(node);
            _order.AddFirst(node);
            return node.Value.Bytes;
        }
    }

    public void Put(string name, byte[] bytes)
    {
        lock (_index)
        {
            if (_index.TryGetValue(name, out var old)) { _order.Remove(old); _bytes -= old.Value.Bytes.Length; }
            _index[name] = _order.AddFirst((name, bytes));
            _bytes += bytes.Length;
            while (_bytes > maxBytes && _order.Last is { } last && last != _order.First)
            {
                _order.RemoveLast();
                _index.Remove(last.Value.Name);
                _bytes -= last.Value.Bytes.Length;
            }
        }
    }

    public void Remove(string name)
    {
        lock (_index)
        {
            if (!_index.Remove(name, out var node)) return;
            _order.Remove(node);
            _bytes -= node.Value.Bytes.Length;
        }
    }
}
