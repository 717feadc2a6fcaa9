// The game is one set of process-wide singletons, so only one test can play it at a time.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
