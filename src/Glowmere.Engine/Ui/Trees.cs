namespace Glowmere.Engine.Ui;

/// <summary>Lets a tree of widgets be written as one expression, settings and children together.</summary>
public static class Trees
{
    extension<T>(T node) where T : Node
    {
        /// <summary>Adds children and hands the parent back.</summary>
        public T With(params ReadOnlySpan<Node> children)
        {
            foreach (var child in children)
                node.Add(child);
            return node;
        }

        /// <summary>Adds a component and hands the node back.</summary>
        public T With(Component component)
        {
            node.Add(component);
            return node;
        }

        /// <summary>Names a node in the middle of an expression.</summary>
        public T As(out T name) => name = node;
    }
}
