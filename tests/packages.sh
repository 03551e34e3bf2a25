# Sourced by test.sh and bench.sh: installs the system packages that they need, where these are missing.

# The libraries that SDL loads to open a window under X, and Mesa's software OpenGL.
libraries=(libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6 libgl1 libglx-mesa0 libgl1-mesa-dri)
# Each is "command:package"; a command may have been installed some other way.
commands=(Xvfb:xvfb xdotool:xdotool ffmpeg:ffmpeg ffprobe:ffmpeg node:nodejs npm:npm)

install_packages() {
  local missing=() as_root=() item
  for item in "${commands[@]}"; do
    command -v "${item%:*}" >/dev/null || missing+=("${item#*:}")
  done
  if command -v dpkg-query >/dev/null; then
    for item in "${libraries[@]}"; do
      [[ $(dpkg-query --show --showformat '${Status}' "$item" 2>/dev/null) == *"ok installed"* ]] || missing+=("$item")
    done
  fi
  ((${#missing[@]})) || return 0

  if ! command -v apt-get >/dev/null; then
    echo "error: the tests need these, which only a Debian system gets by itself: ${missing[*]}" >&2
    exit 1
  fi
  echo "Installing ${missing[*]}"
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --yes --no-install-recommends "${missing[@]}" >/dev/null
}
