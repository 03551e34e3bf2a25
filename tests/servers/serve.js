// node serve.js store|table <folder>
// Starts a server on a free loopback port and prints its address. It ends when its standard input closes,
// so that it cannot outlive a test run that crashes.
const [kind, directory] = process.argv.slice(2);
const host = '127.0.0.1';
const ready = ({ port }) => console.log(`http://${host}:${port}`);

if (kind === 'store') {
  const S3rver = require('s3rver');
  new S3rver({ address: host, port: 0, directory, silent: true }).run().then(ready);
} else {
  const server = require('dynalite')({ createTableMs: 0 });
  server.listen(0, host, () => ready(server.address()));
}
process.stdin.on('end', () => process.exit()).resume();
