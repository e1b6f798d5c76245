Console.WriteLine("No content yet.");
